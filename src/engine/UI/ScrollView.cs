namespace Hollowcrest.Engine;

/// <summary>
/// Slides a tall content up and down behind its own rectangle, by drag or by wheel. Let go, the content coasts;
/// pulled past an end, it resists and springs back.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    // Rates are of exponential decay, per second; lengths are in UI units.
    private const float CoastRate = 3;
    private const float BrakeRate = 30;
    private const float SpringRate = 12;
    private const float SpeedFollowRate = 20;
    private const float LongestStretch = 260;
    private const float RestSpeed = 5;
    private const float WheelStep = 200;
    private const float WheelRate = 16;

    [NotCopied] private float? grip;
    [NotCopied] private float offsetAtLastFrame;
    [NotCopied] private float speed;
    [NotCopied] private float wheelTravel;

    /// <summary>A node that hangs from the top of the view, under a <see cref="ClipArea"/>.</summary>
    public required RectNode Content { get; init; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(Content.Size.Y - RectNode.Size.Y, 0);

    public void OnDragBegin(PointerEvent pointer)
    {
        grip = RectNode.ScreenToLocal(pointer.Position)?.Y - Offset;
        speed = wheelTravel = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (RectNode.ScreenToLocal(pointer.Position)?.Y - grip is not { } pulled || MaxOffset == 0)
            return;

        var beyond = pulled - WithinEnds(pulled);
        Offset = WithinEnds(pulled) + beyond * LongestStretch / (Math.Abs(beyond) + LongestStretch);
    }

    public void OnDragEnd(PointerEvent pointer) => grip = null;

    public void OnWheel(PointerEvent pointer, float notches)
    {
        speed = 0;
        wheelTravel = WithinEnds(Offset + wheelTravel - notches * WheelStep) - WithinEnds(Offset);
    }

    protected internal override void EveryFrame()
    {
        if (grip is null)
            Coast();
        else if (Clock.UnscaledDelta > 0)
            speed = Maths.Lerp(speed, (Offset - offsetAtLastFrame) / Clock.UnscaledDelta, Share(SpeedFollowRate));
        offsetAtLastFrame = Offset;
    }

    protected override void WhenDisabled()
    {
        grip = null;
        speed = wheelTravel = 0;
    }

    /// <summary>The part of what is left that a decay takes in this frame.</summary>
    private static float Share(float rate) => 1 - MathF.Exp(-rate * Clock.UnscaledDelta);

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void Coast()
    {
        var turned = wheelTravel * Share(WheelRate);
        wheelTravel -= turned;

        var offset = Offset + turned + speed * Clock.UnscaledDelta;
        var beyond = offset - WithinEnds(offset);
        Offset = offset - beyond * Share(SpringRate);

        speed *= 1 - Share(beyond == 0 ? CoastRate : BrakeRate);
        if (Math.Abs(speed) < RestSpeed)
            speed = 0;
    }
}

namespace Orvane;

/// <summary>Pops a part of a page in and out, by way of a size a little over its own.</summary>
public sealed class UIScalableObject
{
    /// <summary>The share of the time spent between nothing and the largest size.</summary>
    private const float LongLeg = 0.64f;

    public required RectNode rect;

    private TweenCase? scaleTweenCase;

    public RectNode RectNode => rect;

    public void Show(
        bool immediately = true, float scaleMultiplier = 1.1f, float duration = 0.5f,
        SimpleCallback? onCompleted = null)
    {
        rect.LocalScale = Vector3.Zero;
        Scale(to: 1, firstLeg: LongLeg, immediately, scaleMultiplier, duration, onCompleted);
    }

    public void Hide(
        bool immediately = true, float scaleMultiplier = 1.1f, float duration = 0.5f,
        SimpleCallback? onCompleted = null) =>
        Scale(to: 0, firstLeg: 1 - LongLeg, immediately, scaleMultiplier, duration, onCompleted);

    private void Scale(float to, float firstLeg, bool immediately, float peak, float duration, SimpleCallback? done)
    {
        scaleTweenCase.KillActive();
        if (immediately)
        {
            rect.LocalScale = new(to);
            done?.Invoke();
            return;
        }

        var firstTime = duration * firstLeg;
        scaleTweenCase = rect
            .DOPushScale(peak, to, firstTime, duration - firstTime, Ease.Type.CubicOut, Ease.Type.CubicIn)
            .OnComplete(() => done?.Invoke());
    }
}

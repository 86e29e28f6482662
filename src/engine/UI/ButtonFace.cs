namespace Hollowcrest.Engine;

/// <summary>
/// The visible part of the button above it: it squashes under a press, springs back, and greys when it cannot be
/// clicked. Being a child, it leaves the button's own scale to whoever animates that.
/// </summary>
public sealed class ButtonFace : Component
{
    private const float Stiffness = 900;
    private const float Damping = 22;
    private const float LongestStep = 1f / 60;
    private static readonly Vector3 fullSquash = new(-0.05f, -0.12f, 0);

    [NotCopied] private float squash;
    [NotCopied] private float speed;

    public required Button Button { get; init; }

    /// <summary>The image to change and its two looks, for a button that shows when it cannot be clicked.</summary>
    public (Image Image, Sprite Normal, Sprite Disabled)? Looks { get; init; }

    protected internal override void AfterFrame()
    {
        var step = Math.Min(Clock.UnscaledDelta, LongestStep);
        var offset = (Button.IsPressed ? 1 : 0) - squash;
        if (Math.Abs(offset) + Math.Abs(speed) > Maths.Tiny)
        {
            speed += (offset * Stiffness - speed * Damping) * step;
            squash += speed * step;
        }

        Transform.LocalScale = Vector3.One + fullSquash * squash;
        if (Looks is var (image, normal, disabled))
            image.Sprite = Button.IsInteractable ? normal : disabled;
    }

    protected override void WhenDisabled() => squash = speed = 0;
}

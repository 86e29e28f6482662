/*
 * Plays one flight. Activate starts the bounce, the shrinking and the move together; the end of
 * the move calls Arrive, which notifies the target, lingers, then deactivates the icon and calls
 * onCompleted. Initialise must come first, as the flight reads requirementBehavior.
 */
namespace Orvane;

/// <summary>An icon that bounces out of its bubble and shrinks as it flies.</summary>
public sealed class DefaultFlyingObjectBehavior : FlyingObjectBehavior
{
    private const float LingerTime = 0.1f;

    public required Image iconImage;
    public required JuicyBounce juicyBounce;
    public required Curve scaleCurve;
    public float duration = 1;
    public float delay = 0.05f;
    public Ease.Type easing = Ease.Type.SineInOut;
    public float scale = 0.4f;
    public float scaleDuration = 1.1f;

    private TweenCase? shrinkCase;
    private TweenCase? flightCase;

    public override void Activate(Sprite icon)
    {
        // A pooled icon still has the size its last flight shrank it to.
        Transform.LocalScale = Vector3.One;
        iconImage.Sprite = icon;
        juicyBounce.Initialise(Transform);
        juicyBounce.Bounce();

        // By default this ends after 0.05 + 1.1 = 1.15 s, together with the move's 1.05 s plus the
        // linger.
        shrinkCase = Transform.DOScale(scale, scaleDuration, delay).SetCurveEasing(scaleCurve);
        flightCase = Transform.DOBezierMove(requirementBehavior.Transform.Position, 0, 0, duration, delay)
            .SetEasing(easing)
            .OnComplete(Arrive);
    }

    public override void Clear()
    {
    }

    protected override void WhenDisabled()
    {
        juicyBounce.Clear();
        shrinkCase.KillActive();
        flightCase.KillActive();
    }

    private void Arrive()
    {
        juicyBounce.Bounce();
        requirementBehavior.OnFlyingObjectHitted();
        // Kept in flightCase so that disabling the icon while it lingers also cancels onCompleted.
        flightCase = Tween.DelayedCall(LingerTime, () =>
        {
            Deactivate();
            onCompleted?.Invoke();
        });
    }
}

/*
 * Sets the text and a starting pose in Activate, then plays tweens through the base class's Track.
 * In each style one tween or wait ends the showing by calling Deactivate, and the base class then
 * stops whatever is still running. Copies are used again, so Activate has to reset what an earlier
 * showing changed.
 */
namespace Orvane;

/// <summary>Grows from nothing while it drifts away.</summary>
public abstract class DriftingTextBehaviour : FloatingTextBaseBehaviour
{
    public Vector3 offset;
    public float time;
    public Ease.Type easing;
    public float scaleTime;

    public override void Activate(string text, float scale = 1)
    {
        floatingText.Text = text;
        Transform.LocalScale = Vector3.Zero;
        // DefaultScale is the size the copy was created with, so scale 2 ends at twice that,
        // whatever the last use left behind.
        EaseGrowth(Track(Transform.DOScale(DefaultScale * scale, scaleTime)));
        // The drift decides the end: growth with a longer scaleTime is cut short.
        Track(Transform.DOMove(Transform.Position + offset, time)).SetEasing(easing).OnComplete(Deactivate);
    }

    protected abstract void EaseGrowth(TweenCase growth);
}

/// <summary>Grows along a drawn curve.</summary>
public sealed class FloatingTextBehaviour : DriftingTextBehaviour
{
    public required Curve scaleAnimationCurve;

    protected override void EaseGrowth(TweenCase growth) => growth.SetCurveEasing(scaleAnimationCurve);
}

/// <summary>Grows by one of the named easings.</summary>
public sealed class FloatingTextFollowBehaviour : DriftingTextBehaviour
{
    public Ease.Type scaleEasing;

    protected override void EaseGrowth(TweenCase growth) => growth.SetEasing(scaleEasing);
}

/// <summary>Appears askew, as if struck, and rights itself.</summary>
public sealed class FloatingTextHitBehaviour : FloatingTextBaseBehaviour
{
    private const float Tilt = 18;

    /// <summary>
    /// The resting pose. Activate changes only its Z, to 18 or -18, and then turns back to it.
    /// </summary>
    private static readonly Vector3 upright = new(70, 0, 0);

    public float startScale = 1;
    public float delay;
    public float time;
    public Ease.Type easing;
    public float disableDelay;

    public override void Activate(string text, float scale = 1)
    {
        floatingText.Text = text;
        Transform.LocalScale = DefaultScale * startScale * scale;
        Transform.LocalEulerAngles = upright with { Z = Rng.Value < 0.5f ? Tilt : -Tilt };
        Track(Transform.DOLocalRotate(Rotation.FromEuler(upright), time, delay)).SetEasing(easing).OnComplete(Linger);
    }

    private void Linger()
    {
        if (Tween.DelayedCall(disableDelay, Deactivate) is { } wait)
            Track(wait);
    }
}

/// <summary>An icon and a text that rise and fade together, and can follow something as they do.</summary>
public sealed class FloatingTextUpgradesBehaviour : FloatingTextBaseBehaviour
{
    public required CanvasGroup container;
    public required Image iconImage;
    public Vector3 offset;
    public float time;
    public Ease.Type easing;
    public float scaleTime;
    public required Curve scaleAnimationCurve;
    public float fadeTime;
    public Ease.Type fadeEasing;

    private Transform? followed;
    private Vector3 followOffset;

    public override void Activate(string text, float scale = 1)
    {
        // Drops the target of the last use, so FixToTarget has to come after Activate, as it does
        // when called on what SpawnFloatingText returns.
        followed = null;
        floatingText.Text = text;
        container.Alpha = 1;
        container.Transform.LocalScale = Vector3.Zero;
        // The container rises in local space while following moves the object around it, so the
        // two add up.
        container.Transform.LocalPosition = Vector3.Zero;

        Track(container.DOScale(scale, scaleTime)).SetCurveEasing(scaleAnimationCurve);
        Track(container.DOFade(0, fadeTime)).SetEasing(fadeEasing);
        // The rise sets the lifetime; a longer fade or growth is cut off.
        Track(container.DOLocalMove(offset, time)).SetEasing(easing).OnComplete(() =>
        {
            Deactivate();
            Transform.SetParent(null);
        });
    }

    public void SetIconAndColor(Sprite icon, Color color)
    {
        iconImage.Sprite = icon;
        iconImage.Color = floatingText.Color = color;
    }

    public void FixToTarget(Transform target, Vector3 targetOffset) =>
        (followed, followOffset) = (target, targetOffset);

    protected override void AfterFrame()
    {
        // Once the target is destroyed, the text stays where it last was and finishes its rise.
        if (followed is { SceneObject.IsDestroyed: false })
            Transform.Position = followed.Position + followOffset;
    }
}

/*
 * Holds a bubble still by making its body kinematic, with merging and dragging barred while the
 * ice lasts. Hits from fast enough bubbles wear it down until DisableEffect leads to
 * OnBubbleDisabled, which frees the body. LaunchAndDisablePhysics lifts the freeze for a short
 * slide, and its tween ends in Freeze again.
 */
namespace Orvane.BubbleMerge;

/// <summary>Freezes a bubble in its place.</summary>
public sealed class IceSpecialEffect : BreakableEffect
{
    private const float FadeDuration = 0.4f;

    public required SpriteRenderer iceSpriteRenderer;

    private bool isIceActive;
    private TweenCase? kinematicTweenCase;

    public override void OnCreated()
    {
        isIceActive = true;
        Freeze();
        linkedBubble.IsMagnetActive = false;
        currentHealth = health;
        iceSpriteRenderer.Sprite = crackSprites[^1];
    }

    public override void OnBubbleCollided(BubbleBehavior bubbleBehavior)
    {
        // A bubble that is itself iced does no damage, so frozen neighbours do not crack each
        // other.
        if (!IsFastEnough(bubbleBehavior) || bubbleBehavior.BubbleSpecialEffect is { EffectType: Type.Ice })
            return;

        Hit();
        Vibration.Vibrate();
    }

    public override bool IsMergeAllowed() => !isIceActive;

    public override void OnBubbleDisabled()
    {
        // A slide still under way would end in Freeze and leave the bubble kinematic with no ice
        // on it.
        kinematicTweenCase.KillActive();
        linkedBubble.RB.IsKinematic = false;
        isIceActive = false;
        base.OnBubbleDisabled();
    }

    public override bool IsDragAllowed() => false;

    public override bool IsBubbleActive() => !isIceActive;

    public override void Hit()
    {
        Crack(iceSpriteRenderer, AudioController.Sounds.iceCrackSound);
        if (currentHealth <= 0)
            DisableEffect();
    }

    public void PlayFadeAnimation()
    {
        iceSpriteRenderer.Color = iceSpriteRenderer.Color with { A = 0 };
        iceSpriteRenderer.DOFade(1, FadeDuration);
    }

    /// <summary>Throws the bubble, slows it to a stop within the delay, and leaves it frozen there.</summary>
    public void LaunchAndDisablePhysics(Vector3 force, float delay)
    {
        kinematicTweenCase.KillActive();
        var body = linkedBubble.RB;
        body.IsKinematic = false;
        body.AddImpulse(force.AsVector2());
        // The shares multiply up, so speed falls faster than the share does: steps of 0.9 and 0.8
        // leave 0.72 of it.
        kinematicTweenCase = Tween.DoFloat(1, 0, delay, share => body.Velocity *= share).OnComplete(Freeze);
    }

    private void Freeze()
    {
        linkedBubble.RB.IsKinematic = true;
        linkedBubble.RB.Velocity = Vector2.Zero;
    }
}

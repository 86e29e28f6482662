/*
 * Lies on the field until a fast enough bubble touches it or ForceExplode is called, then burns a
 * fuse, blasts and fades out. The chain is ForceExplode, Explode, Blast, with Blast calling Strike
 * for the bubbles in turn. The flag isExploded is set when the fuse is lit and cleared in
 * WhenEnabled, so one activation gives at most one blast. The tween field explosionTween holds
 * first the fuse and then the fade, which lets WhenDisabled stop whichever is running.
 */
namespace Orvane.BubbleMerge;

/// <summary>A pooled bomb. A hit lights its fuse, and the blast scatters bubbles and breaks what holds them.</summary>
public sealed class BombBehavior : Component, IContactListener
{
    private const float GrowDuration = 0.5f;
    private const float FadeDuration = 0.2f;

    private static readonly int SHADER_OVERLAY_HASH = NameHash.Of("_OverlayValue");

    public required Transform graphicsTransform;
    public required JuicyBounce graphicsBounce;
    public required SpriteRenderer bombSpriteRenderer;
    public required ParticleSystem fuseParticleSystem;
    public float explosionForce;
    public float explosionDistance;
    public float explosionDelay = 2;
    public required Curve explosionAnimation;
    public float minVelocity;
    public required string particleName;
    /// <summary>
    /// When set, a spent bomb stays active though faded out. It ignores further hits until it is
    /// enabled again, because isExploded is still set.
    /// </summary>
    public bool devMode;

    private readonly MaterialValues materialPropertyBlock = new();
    private bool isExploded;
    private float timeMultiplier;
    private TweenCase? growTween;
    private TweenCase? explosionTween;

    public void ContactEntered(Contact contact)
    {
        if (contact.Other.Bubble is { } bubble && bubble.RB.Velocity.Length() >= minVelocity)
            ForceExplode(1);
    }

    /// <summary>Lights the fuse, unless it is lit already.</summary>
    public void ForceExplode(float timeMultiplier)
    {
        // The flag marks a lit fuse, not a finished blast, so a second hit neither restarts the
        // fuse nor changes its time multiplier.
        if (isExploded)
            return;

        isExploded = true;
        this.timeMultiplier = timeMultiplier;
        Explode();
    }

    /// <summary>
    /// Restores the looks only and leaves isExploded alone, which is why Explode can call it on a
    /// bomb that is already lit. It also stops the fuse particles, so they must be started after
    /// it.
    /// </summary>
    public void Reset()
    {
        bombSpriteRenderer.Color = bombSpriteRenderer.Color with { A = 1 };
        SetOverlay(0);
        fuseParticleSystem.Stop();
    }

    public void Bounce() => graphicsBounce.Bounce();

    protected override void WhenCreated() => graphicsBounce.Initialise(graphicsTransform);

    protected override void WhenEnabled()
    {
        Reset();
        isExploded = false;
        SceneObject.Get<RigidBody>().Velocity = Vector2.Zero;
        Transform.LocalScale = Vector3.Zero;
        growTween = this.DOScale(1, GrowDuration).SetCustomEasing(Ease.GetCustomEasingFunction("BackOutLight"));
    }

    // A level's end puts its bombs back into the pool, and a fuse must not burn on there.
    protected override void WhenDisabled()
    {
        growTween.KillActive();
        explosionTween.KillActive();
    }

    private void Explode()
    {
        Bounce();
        Vibration.Vibrate();
        AudioController.PlaySound(AudioController.Sounds.bombWickSound);
        Reset();
        fuseParticleSystem.Play();
        // The multiplier scales fuse and fade alike: at 0.5, a delay of 2 s becomes 1 s and the
        // fade of 0.2 s becomes 0.1 s.
        explosionTween = Tween
            .DoFloat(0, 1, explosionDelay * timeMultiplier, burnt => SetOverlay(explosionAnimation.Evaluate(burnt)))
            .OnComplete(Blast);
    }

    private void Blast()
    {
        Vibration.Vibrate();
        ParticlesController.PlayParticle(particleName)?.SetPosition(Transform.Position);
        AudioController.PlaySound(AudioController.Sounds.bombExplosionSound);
        LevelController.LevelBehavior.ActivateMinDrag();

        // By index: a crate that breaks adds its drops to the list, and the same blast reaches them.
        var bubbles = LevelController.LevelBehavior.GetBubbles();
        for (var i = 0; i < bubbles.Count; i++)
            Strike(bubbles[i]);

        Bounce();
        SetOverlay(1);
        explosionTween = bombSpriteRenderer.DOFade(0, FadeDuration * timeMultiplier)
            .OnComplete(() => SceneObject.SetActive(devMode));
    }

    private void Strike(BubbleBehavior bubble)
    {
        var offset = bubble.Transform.Position2D - Transform.Position2D;
        var closeness = 1 - Maths.InverseLerp(0, explosionDistance, offset.Length());
        if (closeness <= 0)
            return;

        // The offset keeps its length, so the push grows with distance while closeness shrinks it.
        // With a reach of 4, distances of 1, 2 and 3 give 0.75, 1 and 0.75 times the force: it
        // peaks halfway out and is nothing at the centre or the edge.
        bubble.RB.AddImpulse(offset * closeness * explosionForce);
        // For a caged bubble the blow points away from the bomb, and Stun spits against the blow,
        // so the bubble comes out towards the bomb.
        if (bubble.BubbleSpecialEffect is BreakableEffect shell)
            shell.Hit();
        else if (bubble.BubbleSpecialEffect is CageSpecialEffect caged)
            caged.CageBehavior?.Stun(new(offset.Unit(), 0));
    }

    private void SetOverlay(float value)
    {
        materialPropertyBlock.SetFloat(SHADER_OVERLAY_HASH, value);
        bombSpriteRenderer.Values.Apply(materialPropertyBlock);
    }
}

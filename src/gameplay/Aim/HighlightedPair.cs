/*
 * Finds the closest two bubbles with alike data and attaches a particle effect to each.
 * ActivateWithDelay schedules the search, which passes its result to Activate, and Disable takes
 * the effects away. Reset also cancels a pending search, while Disable alone leaves it to run.
 */
namespace Orvane.BubbleMerge;

/// <summary>Points out the two closest bubbles that could merge, when the player has been idle for a while.</summary>
public sealed class HighlightedPair
{
    public const float HIGHLIGHT_DELAY = 10;
    public const string ParticleName = "Tutorial Highlight";

    private readonly int PARTICLE_HASH = ParticlesController.GetHash(ParticleName);

    private ParticleCase? firstParticleCase;
    private ParticleCase? secondParticleCase;
    private TweenCase? delayTweenCase;

    public bool IsActive { get; private set; }

    public BubbleBehavior? Bubble1 { get; private set; }

    public BubbleBehavior? Bubble2 { get; private set; }

    public void ActivateWithDelay(float delay)
    {
        // Drops the earlier call, so repeated requests restart the wait instead of stacking up.
        delayTweenCase.KillActive();
        delayTweenCase = Tween.DelayedCall(delay, ActivateIfPairExists);
    }

    public void ActivateIfPairExists()
    {
        var bubbles = LevelController.LevelBehavior.GetBubbles();
        BubblesPair? closest = null;
        var shortest = float.MaxValue;
        for (var i = 0; i < bubbles.Count; i++)
        {
            // Starting at i + 1 compares each pair once; with three bubbles that is 0-1, 0-2 and
            // 1-2.
            for (var j = i + 1; j < bubbles.Count; j++)
            {
                var distance = Vector3.Distance(bubbles[i].Transform.Position, bubbles[j].Transform.Position);
                if (distance < shortest && bubbles[i].Data.IsAlike(bubbles[j].Data))
                    (closest, shortest) = (new(bubbles[i], bubbles[j]), distance);
            }
        }

        // With no alike pair, an effect already showing is left as it is.
        if (closest is not null)
            Activate(closest.bubbleBehavior1, closest.bubbleBehavior2);
    }

    public void Activate(BubbleBehavior bubble1, BubbleBehavior bubble2)
    {
        Disable();
        (Bubble1, Bubble2) = (bubble1, bubble2);
        firstParticleCase = Highlight(bubble1);
        secondParticleCase = Highlight(bubble2);
        IsActive = true;
    }

    public void Disable()
    {
        firstParticleCase?.ForceDisable();
        secondParticleCase?.ForceDisable();
        firstParticleCase = secondParticleCase = null;
        IsActive = false;
    }

    public void Reset()
    {
        delayTweenCase.KillActive();
        Disable();
    }

    /// <summary>Hides the hint with its level: the glow goes at once, rather than fade over the next attempt.</summary>
    public void Clear()
    {
        // Must come before Reset, whose Disable forgets both cases.
        firstParticleCase?.Clear();
        secondParticleCase?.Clear();
        Reset();
    }

    public void OnRequirementComplete() => ActivateWithDelay(HIGHLIGHT_DELAY);

    /// <summary>
    /// True for any bubble alike to either of the pair, not just for the two themselves. IsActive
    /// is tested first because the bubbles are null until the first Activate, and they stay set
    /// after Disable.
    /// </summary>
    public bool IsHighlightedBubble(BubbleBehavior bubble) =>
        IsActive && (bubble.Data.IsAlike(Bubble1!.Data) || bubble.Data.IsAlike(Bubble2!.Data));

    private ParticleCase? Highlight(BubbleBehavior bubble) =>
        ParticlesController.PlayParticle(PARTICLE_HASH)?.SetTarget(bubble.Transform, Vector3.Zero);
}

/*
 * Plays the two rewards that a finished combo can earn, as routines that spread their steps over
 * frames. Explosion pushes nearby bubbles away from the last merge. NextLevel picks bubbles and
 * sends a projectile to each through Shoot and Fly, and SwapData then turns the bubble that was
 * hit into its next stage. The effects come from pools and go back when they are deactivated.
 */
namespace Orvane.BubbleMerge;

// What a combo earns.
public sealed partial class ComboManager
{
    private Pool explosionsPool = null!;
    private Pool initialParticlesPool = null!;
    private Pool projectilesPool = null!;
    private Pool hitParticlesPool = null!;

    private IEnumerable<Wait> Explosion()
    {
        // The centre is copied before the wait, so a merge during the delay does not move the
        // blast.
        var (settings, centre) = (Database.explosionSettings, lastBubblePos);
        var blast = Show(explosionsPool, centre + settings.explosionOffset);
        yield return Wait.Seconds(settings.explosionInitialDelay);

        List<float> delays = [];
        foreach (var bubble in LevelController.LevelBehavior.GetBubbles())
        {
            var offset = bubble.Transform.Position - centre;
            if (offset.Length() >= settings.explosionRadius)
                continue;

            var reach = offset.Length() / settings.explosionRadius;
            var strength = settings.explosionForce * settings.explosionDistForceCurve.Evaluate(reach);
            bubble.RB.AddImpulse(offset.AsVector2().Unit() * strength);
            delays.Add(settings.explosionDistDelayCurve.Evaluate(reach));
        }

        // The blast shows for its duration less the smallest delay: with a duration of 2, an
        // initial delay of 0.5 and a least delay of 0.25, this waits 1.25. With no bubble in
        // reach, nothing is taken off.
        yield return Wait.Seconds(
            settings.explosionDuration - settings.explosionInitialDelay - delays.DefaultIfEmpty().Min());
        blast.SetActive(false);
    }

    private IEnumerable<Wait> NextLevel(int amount)
    {
        var settings = Database.nextLevelSettings;
        var start = lastBubblePos + settings.initialParticleOffset;
        Flash(initialParticlesPool, start, settings.initialParticleDuraion);
        yield return Wait.Seconds(settings.projectileStartDelay);

        // Last-stage bubbles are filtered out before the count is taken, so they use up none of
        // the amount.
        var chosen = LevelController.LevelBehavior.GetBubbles()
            .Where(bubble => !LevelController.IsLastStage(bubble.Data))
            .Take(amount);
        foreach (var bubble in chosen)
            Shoot(start, bubble);
    }

    private void Shoot(Vector3 start, BubbleBehavior bubble)
    {
        var projectile = Show(projectilesPool, start);
        var flight = StartRoutine(Fly(projectile, start, bubble)).EndsWith(LevelController.Lifetime);
        bubble.Lifetime.WhenEnded(() =>
        {
            // After its flight the projectile is back in the pool, and may be another's by now.
            if (flight.IsRunning)
                projectile.SetActive(false);
            flight.Stop();
        });
    }

    private IEnumerable<Wait> Fly(SceneObject projectile, Vector3 start, BubbleBehavior bubble)
    {
        var settings = Database.nextLevelSettings;
        // The flight time is fixed at the start, 0.5 for a distance of 6 at speed 12. The end
        // point is read anew each frame, so the projectile follows a bubble that moves.
        var duration = Vector3.Distance(start, bubble.Transform.Position) / settings.projectileSpeed;
        for (var elapsed = 0f; elapsed < duration && !bubble.IsMerging; elapsed += Clock.Delta)
        {
            var end = bubble.Transform.Position with { Z = start.Z };
            projectile.Transform.Position =
                Bezier.EvaluateQuadratic(start, Vector3.Max(start, end), end, elapsed / duration);
            yield return Wait.Frame;
        }

        projectile.SetActive(false);
        // A merging bubble pops when its merge completes, so its upgrade is dropped.
        if (bubble.IsMerging)
            yield break;

        Flash(hitParticlesPool, bubble.Transform.Position + settings.hitParticleOffset, settings.hitParticleDuraion);
        bubble.SwapData(
            LevelController.IncrementData(bubble.Data), () => LevelController.LevelBehavior.CheckRequirements(bubble));
    }

    private static SceneObject Show(Pool pool, Vector3 position) => pool.GetPooledObject(position, true)!;

    private static void Flash(Pool pool, Vector3 position, float duration)
    {
        var effect = Show(pool, position);
        Tween.DelayedCall(duration, () => effect.SetActive(false)).EndsWith(LevelController.Lifetime);
    }
}

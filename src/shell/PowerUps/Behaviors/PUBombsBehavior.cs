/*
 * Schedules the whole salvo at once as delayed calls tied to one lifetime, so that ResetBehavior
 * can cancel them together.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>Drops a salvo of bombs that light their own fuses.</summary>
public sealed class PUBombsBehavior : PUBehavior
{
    private const float DropInterval = 0.2f;
    private const float LightingDelay = 0.15f;
    private const float FuseMultiplier = 0.8f;
    private const float BusyDuration = 2;

    [NotCopied] private readonly Lifetime salvo = new();
    private PUBombsSettings bombsSettings = null!;

    public override void Initialise() => bombsSettings = (PUBombsSettings)settings;

    public override bool Activate()
    {
        isBusy = true;
        // With a BombsAmount of 4 the drops come at 0, 0.2, 0.4 and 0.6 seconds, and each bomb is
        // set off 0.15 seconds after its drop.
        for (var i = 0; i < bombsSettings.BombsAmount; i++)
            Tween.DelayedCall(i * DropInterval, DropBomb).EndsWith(salvo);
        Tween.DelayedCall(BusyDuration, () => isBusy = false).EndsWith(salvo);
        return true;
    }

    public override void ResetBehavior()
    {
        // Cleared by hand, because ending the salvo also cancels the call that would clear it.
        isBusy = false;
        salvo.End();
    }

    private void DropBomb()
    {
        var bomb = LevelController.LevelBehavior.SpawnPUBomb();
        Tween.DelayedCall(LightingDelay, () => bomb.ForceExplode(FuseMultiplier)).EndsWith(salvo);
    }
}

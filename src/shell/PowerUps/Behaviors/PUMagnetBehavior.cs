/*
 * Swaps the level's attraction settings for its own and starts a timer that ends in ResetBehavior,
 * so running out and clearing the level share one way back.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>For a while, bubbles of one kind draw each other in from far away.</summary>
public sealed class PUMagnetBehavior : PUBehavior
{
    private PUMagnetSettings magnetSettings = null!;
    private PUTimer? timer;

    public override void Initialise() => magnetSettings = (PUMagnetSettings)settings;

    public override bool Activate()
    {
        isBusy = true;
        LevelController.SetAttractionSettings(magnetSettings.AttractionSettings);
        timer = new PUTimer(magnetSettings.MagnetDuration, ResetBehavior);
        return true;
    }

    public override PUTimer? GetTimer() => timer;

    public override void ResetBehavior()
    {
        isBusy = false;
        // When the level is cleared early, a countdown left running would call ResetBehavior again
        // later.
        timer?.Disable();
        timer = null;
        LevelController.ResetAttractionSettings();
    }
}

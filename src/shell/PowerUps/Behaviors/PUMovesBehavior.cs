/*
 * Raises the turn limit in one step and leaves isBusy false, so another use can follow at once.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>Gives the player more turns.</summary>
public sealed class PUMovesBehavior : PUBehavior
{
    private int extraTurnsAmount;

    public override void Initialise() => extraTurnsAmount = ((PUMovesSettings)settings).ExtraTurns;

    public override bool Activate()
    {
        LevelController.AdjustTurnsLimit(extraTurnsAmount);
        return true;
    }

    /// <summary>
    /// With 5 extra turns, "+{0} moves" becomes "+5 moves".
    /// </summary>
    public override string GetFloatingMessage() => string.Format(settings.FloatingMessage, extraTurnsAmount);
}

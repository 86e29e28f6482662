namespace Orvane.BubbleMerge;

// Counting turns, and running out of them.
public sealed partial class LevelController
{
    /// <summary>How long the last shot has to win the level.</summary>
    private const float LastShotDuration = 2;

    private TweenCase? gameOverCase;
    private Routine? lastShotCase;
    private bool isFailArmed;

    /// <summary>Raised when the count of turns changes, or their limit.</summary>
    public static event SimpleCallback? OnTurnChanged;

    public static int Turn
    {
        get;
        set
        {
            field = value;
            OnTurnChanged?.Invoke();
        }
    }

    public static int TurnsLimit { get; private set; }

    public static int TurnsLeft => TurnsLimit - Turn;

    /// <summary>The turns are up and the loss is only waiting for the last shot, or a power-up, to play out.</summary>
    public static bool IsSeeingLastShotOut => instance.lastShotCase is { IsRunning: true };

    public static void AdjustTurnsLimit(int amount)
    {
        TurnsLimit += amount;
        if (TurnsLeft > 0)
        {
            instance.DisarmFail();
            ForgetDueFail();
        }

        OnTurnChanged?.Invoke();
    }

    public void BubbleSelected(BubbleBehavior bubble)
    {
    }

    public void TurnMade(BubbleBehavior bubble)
    {
        Turn++;
        if (TurnsLeft > 0 || gameOverCase is not null)
            return;

        ArmFail();
    }

    /// <summary>The player has no turn left, and has reached for another bubble or seen the last shot out.</summary>
    public void Tapped()
    {
        DisarmFail();
        if (IsPlayUnderWay)
            lastShotCase = StartRoutine(SeeLastShotOut());
        else
            LevelFail();
    }

    // A power-up that goes to work while the loss waits for a pick or for the 2 s is seen out from then on.
    protected override void EveryFrame()
    {
        if (isFailArmed && Shell.IsPowerUpWorking)
            Tapped();
    }

    // A merge that is still flowing, an icon still on its way to its card, or a power-up at work may yet finish the
    // recipe.
    private static bool IsPlayUnderWay => LevelBehavior.IsPlayUnderWay || Shell.IsPowerUpWorking;

    private IEnumerable<Wait> SeeLastShotOut()
    {
        var powerUpWorked = false;
        while (IsPlayUnderWay)
        {
            powerUpWorked |= Shell.IsPowerUpWorking;
            yield return Wait.Frame;
        }

        lastShotCase = null;

        // A power-up is played as a last shot is: once its work is done, the player has the same time to see where
        // the bubbles come to rest, and to reach for another one.
        if (powerUpWorked)
            ArmFail();
        else
            LevelFail();
    }

    /// <summary>The level is lost at the next pick, or once the last shot has had its time.</summary>
    private void ArmFail()
    {
        ArmPickFail();
        gameOverCase = Tween.DelayedCall(LastShotDuration, Tapped);
    }

    private void ArmPickFail()
    {
        // A loss that a purchase dropped may come back while the pick still waits from before.
        LevelBehavior.OnTapHappened -= Tapped;
        LevelBehavior.OnTapHappened += Tapped;
        isFailArmed = true;
        Lifetime.WhenEnded(DisarmFail);
    }

    private void DisarmFail()
    {
        isFailArmed = false;
        gameOverCase.KillActive();
        gameOverCase = null;
        lastShotCase?.Stop();
        lastShotCase = null;
        LevelBehavior.OnTapHappened -= Tapped;
    }
}

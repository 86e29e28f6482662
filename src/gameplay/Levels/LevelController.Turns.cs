namespace Orvane.BubbleMerge;

// Counting turns, and running out of them.
public sealed partial class LevelController
{
    /// <summary>How long the last shot has to win the level.</summary>
    private const float LastShotDuration = 2;

    private TweenCase? gameOverCase;
    private Routine? lastShotCase;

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

    /// <summary>The turns are up and the loss is only waiting for the last shot to play out.</summary>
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

        ArmPickFail();
        gameOverCase = Tween.DelayedCall(LastShotDuration, Tapped);
    }

    /// <summary>The player has no turn left, and has reached for another bubble or seen the last shot out.</summary>
    public void Tapped()
    {
        DisarmFail();
        if (LevelBehavior.IsPlayUnderWay)
            lastShotCase = StartRoutine(SeeLastShotOut());
        else
            LevelFail();
    }

    // A merge that is still flowing, or an icon still on its way to its card, may yet finish the recipe.
    private IEnumerable<Wait> SeeLastShotOut()
    {
        while (LevelBehavior.IsPlayUnderWay)
            yield return Wait.Frame;

        lastShotCase = null;
        LevelFail();
    }

    private void ArmPickFail()
    {
        // A loss that a purchase dropped may come back while the pick still waits from before.
        LevelBehavior.OnTapHappened -= Tapped;
        LevelBehavior.OnTapHappened += Tapped;
        Lifetime.WhenEnded(DisarmFail);
    }

    private void DisarmFail()
    {
        gameOverCase.KillActive();
        gameOverCase = null;
        lastShotCase?.Stop();
        lastShotCase = null;
        LevelBehavior.OnTapHappened -= Tapped;
    }
}

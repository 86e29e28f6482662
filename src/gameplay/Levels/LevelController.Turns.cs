namespace Orvane.BubbleMerge;

// Counting turns, and running out of them.
public sealed partial class LevelController
{
    /// <summary>How long the last shot has to win the level.</summary>
    private const float LastShotDuration = 2;

    private TweenCase? gameOverCase;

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

    public static void AdjustTurnsLimit(int amount)
    {
        TurnsLimit += amount;
        if (TurnsLeft > 0)
            instance.DisarmFail();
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

        LevelBehavior.OnTapHappened += Tapped;
        gameOverCase = Tween.DelayedCall(LastShotDuration, Tapped);
        Lifetime.WhenEnded(DisarmFail);
    }

    /// <summary>The player has no turn left, and has reached for another bubble or seen the last shot out.</summary>
    public void Tapped()
    {
        DisarmFail();
        LevelFail();
    }

    private void DisarmFail()
    {
        gameOverCase.KillActive();
        gameOverCase = null;
        LevelBehavior.OnTapHappened -= Tapped;
    }
}

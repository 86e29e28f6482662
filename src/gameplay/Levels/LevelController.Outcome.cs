namespace Orvane.BubbleMerge;

// Winning, losing, and holding either back while a pop-up is open.
public sealed partial class LevelController
{
    private const float EffectCheckDelay = 1.5f;

    private static TweenCase? effectCheckTweenCase;
    private static Pause? pause;

    /// <summary>The field reads the pointer and keeps a pair in play only while this is set.</summary>
    public static bool IsGameplayActive { get; set; }

    public static void LevelComplete()
    {
        // A finished recipe outweighs a loss that fell due behind the same pop-up.
        pause?.DueOutcome = LevelComplete;
        if (!IsGameplayActive)
            return;

        Shell.OnLevelCompleted();
        SaveController.MarkAsSaveIsRequired();
        AudioController.PlaySound(AudioController.Sounds.winSound);
        IsGameplayActive = false;
    }

    public static void LevelFail()
    {
        pause?.DueOutcome ??= LevelFail;
        if (!IsGameplayActive)
            return;

        Shell.OnLevelFailed();
        AudioController.PlaySound(AudioController.Sounds.loseSound);
        IsGameplayActive = false;
    }

    /// <summary>Loses the level if, a moment from now, ice and crates have left nothing to fling.</summary>
    public static void OnSpecialEffectAdded()
    {
        effectCheckTweenCase.KillActive();
        effectCheckTweenCase = Tween.DelayedCall(EffectCheckDelay, static () =>
        {
            if (LevelBehavior.IsHeldFast)
                LevelFail();
        }).EndsWith(Lifetime);
    }

    /// <summary>The free bubbles that merge, are collected or pop may leave only those that ice and crates hold.</summary>
    public static void OnBubbleLeft()
    {
        if (LevelBehavior.IsHeldFast)
            OnSpecialEffectAdded();
    }

    /// <summary>The player has bought something behind the pop-up, and gets to use it before a loss that fell due.</summary>
    public static void OnPurchasedBehindPopup()
    {
        ForgetDueFail();
        if (TurnsLeft > 0)
            return;

        // Bought while the last shot's 2 s ran or while it was seen out, it is as good as bought behind a loss: the
        // clock must not take it away before the player can use it.
        instance.DisarmFail();
        instance.ArmPickFail();
    }

    public static void OnGamePopupOpened()
    {
        if (!IsGameplayActive)
            return;

        IsGameplayActive = false;
        pause = new Pause();
        Lifetime.WhenEnded(static () => pause = null);
    }

    public static void OnGamePopupClosed()
    {
        if (pause is not { DueOutcome: var dueOutcome })
            return;

        pause = null;
        IsGameplayActive = true;
        dueOutcome?.Invoke();
    }

    private static bool ForgetDueFail()
    {
        if (!IsDue(LevelFail))
            return false;

        pause!.DueOutcome = null;
        return true;
    }

    private static bool IsDue(SimpleCallback outcome) => pause is { DueOutcome: var dueOutcome } && dueOutcome == outcome;

    /// <summary>A running level that a pop-up has interrupted.</summary>
    private sealed class Pause
    {
        public SimpleCallback? DueOutcome { get; set; }
    }
}

/*
 * Shows the state of the level in play and handles the way out of it. OnLevelStarted fills in the
 * title and passes the level on to the power-up bar, and from Initialise on, a turn change
 * rewrites the moves. The exit pop-up is bracketed by OnGamePopupOpened and OnGamePopupClosed,
 * except when the exit is confirmed and the level is closed instead.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>The page around a running level: its number, the moves left, the targets and the way out.</summary>
public sealed partial class UIGame : UIPage
{
    private const float ComboFadeTime = 0.2f;

    public required Label movesLeft;
    public required Label levelText;
    public required RectNode requirementsParent;
    public required FlyingObjects flyingObjects;
    public required InGameSettingsPanel inGameSettings;
    public required SceneObject exitPopUp;
    public required Label comboText;
    public required PUUIController powerUpsUIController;

    public RectNode RequirementsParent => requirementsParent;

    public FlyingObjects FlyingObjects => flyingObjects;

    public PUUIController PowerUpsUIController => powerUpsUIController;

    public override void Initialise()
    {
        flyingObjects.Initialise();
        LevelController.OnTurnChanged += OnTurnChanged;
        // The overlay starts hidden, whatever state the scene left it in.
        HideDevOverlay();
    }

    public override void PlayShowAnimation()
    {
        UILevelNumberText.Show(immediately: false);
        // Opening is reported at once, without waiting for the label and the settings panel to
        // finish appearing.
        UIController.OnPageOpened(this);
        inGameSettings.ShowPanel(immediately: false);
    }

    public override void PlayHideAnimation()
    {
        UILevelNumberText.Hide(immediately: false);
        inGameSettings.HidePanel(immediately: false);
        UIController.OnPageClosed(this);
    }

    public void OnLevelStarted(int level)
    {
        // The level is an index from zero, so 0 reads as LEVEL 1.
        levelText.Text = UILevelNumberText.TitleOf(level);
        powerUpsUIController.OnLevelStarted(level);
    }

    public void OnTurnChanged() => movesLeft.Text = $"{LevelController.TurnsLeft}";

    /// <summary>
    /// Changes only the opacity; the text is whatever SetCombo last wrote.
    /// </summary>
    public void ShowCombo() => comboText.DOFade(1, ComboFadeTime);

    public void HideCombo() => comboText.DOFade(0, ComboFadeTime);

    public void SetCombo(int count) => comboText.Text = $"{count}!";

    public void ShowExitPopUp()
    {
        LevelController.OnGamePopupOpened();
        inGameSettings.SettingsButton();
        exitPopUp.SetActive(true);
    }

    public void ExitPopCloseButton()
    {
        AudioController.PlayButtonSound();
        LevelController.OnGamePopupClosed();
        exitPopUp.SetActive(false);
    }

    public void ExitPopUpConfirmExitButton()
    {
        exitPopUp.SetActive(false);

        // Once the last bubble is matched the player has won, whichever way they leave the pop-up: the win has fallen
        // due behind it, or follows as the last icon lands on its card.
        if (LevelController.LevelBehavior.IsRecipeMatched)
        {
            // This way out takes no life and leaves the level loaded, so the win can still play
            // out.
            LevelController.OnGamePopupClosed();
            return;
        }

        if (LivesManager.IsMaxLives)
            LivesManager.RemoveLife();
        GameController.CloseLevel();
    }

    /// <summary>
    /// The event belongs to LevelController and would go on calling a handler whose label is gone.
    /// </summary>
    protected override void WhenDestroyed() => LevelController.OnTurnChanged -= OnTurnChanged;
}

/*
 * Runs the page of a lost level from its fade-in to the choice between another try and the menu.
 * Showing it hides the label and the button, lists the targets at once, and leaves the rest to
 * FinishTransition, which reveals both and reports the page opened. The lost level must still be
 * loaded at that point, since ShowResults reads its targets and their outcome.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>The page after a loss: shows which targets were reached, and offers another try for a life.</summary>
public sealed class UIGameOver : UIPage
{
    public const float HiddenPageDelay = 0.3f;

    private const float FadeInTime = 0.3f;
    private const float RevealDelay = 0.24f;

    public required UIScalableObject levelFailed;
    public required UIFade backgroundFade;
    public required UIScalableObject tryAgainButtonScalable;
    public required Button tryAgainButton;
    public required Button quitInMenuButton;
    public required Transform levelResultsHolder;
    public required LivesIndicator livesIndicator;
    public required AddLivesPanel addLivesPanel;

    private readonly List<RequirementBehavior> requirements = [];
    private TweenCase? continuePingPongCase;
    private TweenCase? transitionCase;

    public override void Initialise()
    {
        tryAgainButton.Clicked += TryAgainButton;
        quitInMenuButton.Clicked += QuitInMenuButton;
        LivesManager.AddIndicator(livesIndicator);
    }

    public override void PlayShowAnimation()
    {
        levelFailed.Hide(immediately: true);
        tryAgainButtonScalable.Hide(immediately: true);
        backgroundFade.Show(FadeInTime);
        // The delay is shorter than the backdrop's fade, so the label starts to appear 0.06
        // seconds before the fade ends.
        FinishTransition(RevealDelay, () =>
        {
            levelFailed.Show(immediately: false);
            tryAgainButtonScalable.Show(immediately: false, scaleMultiplier: 1.05f);
            PulseTryAgain();
            UIController.OnPageOpened(this);
        });
        ShowResults();
    }

    public override void PlayHideAnimation()
    {
        backgroundFade.Hide(HiddenPageDelay);
        FinishTransition(HiddenPageDelay, () => UIController.OnPageClosed(this));
    }

    public void TryAgainButton()
    {
        AudioController.PlayButtonSound();
        if (LivesManager.Lives < 1)
        {
            addLivesPanel.Show();
            return;
        }

        LivesManager.RemoveLife();
        GameController.ReplayLevel();
    }

    public void QuitInMenuButton()
    {
        AudioController.PlayButtonSound();
        GameController.CloseLevel();
        UIController.HidePage<UIGameOver>();
        UIController.ShowPage<UIMainMenu>();
    }

    /// <summary>Schedules the last step of showing or of hiding, in place of one that is still due.</summary>
    private void FinishTransition(float delay, SimpleCallback finish)
    {
        // Showing and hiding share this one case. A page hidden within 0.24 seconds of being shown
        // therefore does not reveal its label afterwards, and one shown again during the 0.3
        // seconds of hiding is not reported closed.
        transitionCase.KillActive();
        transitionCase = Tween.DelayedCall(delay, () =>
        {
            // The button goes on pulsing through a fade-out and stops only here; on showing, an
            // older loop ends before finish starts a new one.
            continuePingPongCase.KillActive();
            finish();
        });
    }

    /// <summary>
    /// Each beat starts the next and puts it in the field, so KillActive finds the beat that is
    /// running now.
    /// </summary>
    private void PulseTryAgain() => continuePingPongCase = tryAgainButton.Transform.DOPulse().OnComplete(PulseTryAgain);

    private void ShowResults()
    {
        foreach (var earlier in requirements)
        {
            earlier.ClearAndHide();
            earlier.SceneObject.Destroy();
        }

        requirements.Clear();
        requirements.AddRange(LevelController.LevelBehavior.GetRequirements().Select(CreateResult));
    }

    private RequirementBehavior CreateResult(RequirementBehavior target)
    {
        var template = LevelController.Database.GetBranch(target.Requirement.branch)!.requirementUITemplate;
        var result = Template.Copy(template, levelResultsHolder).Get<RequirementBehavior>();
        Log.Info(result.SceneObject.Name);
        result.Init(target.Requirement, target.ID);
        // The copy knows nothing of how the level went, so the outcome comes from the level's own
        // target.
        if (target.IsSetCompleted)
            result.SetVisuallyCompleted();
        else
            result.SetVisuallyFailed();
        return result;
    }
}

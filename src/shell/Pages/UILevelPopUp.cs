/*
 * Carries the level picked on the menu from Show to PlayButton, which starts it, so Show must come
 * first.
 */
namespace Orvane;

/// <summary>The pop-up over the menu from which a chosen level is started.</summary>
public sealed class UILevelPopUp : Component
{
    private const float LifeDelay = 2;

    public required Label levelText;

    public int LevelId { get; private set; }

    public void Show(int levelId)
    {
        levelText.Text = UILevelNumberText.TitleOf(levelId);
        SceneObject.SetActive(true);
        LevelId = levelId;
    }

    public void PlayButton()
    {
        AudioController.PlayButtonSound();
        GameController.OnLevelStart(LevelId);
        ClosePanel();
        // The life is charged by a delayed call that is not kept, so hiding the pop-up just above
        // does not hold it back.
        Tween.DelayedCall(LifeDelay, LivesManager.RemoveLife);
    }

    public void ClosePanel()
    {
        AudioController.PlayButtonSound();
        SceneObject.SetActive(false);
    }
}

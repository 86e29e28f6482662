using Orvane.BubbleMerge;

namespace Orvane.Map;

/// <summary>A numbered level on the map, which is passed, current or still closed.</summary>
public abstract class MapLevelAbstractBehavior : Component
{
    public required Button button;
    public required Label levelNumber;

    public int LevelId { get; private set; }

    protected static UIMainMenu MainMenu { get; private set; } = null!;

    public virtual void Init(int id)
    {
        LevelId = id;
        levelNumber.Text = $"{id + 1}";
        if (id < LevelController.MaxLevelReached)
            InitOpen();
        else if (id == LevelController.MaxLevelReached)
            InitCurrent();
        else
            InitClose();
    }

    public virtual void OnButtonClicked()
    {
        // The map stays in view while the menu makes way for the store, but there is no page to hold a pop-up.
        if (!MainMenu.IsPageDisplayed)
            return;

        AudioController.PlayButtonSound();
        if (LivesManager.Lives < 1)
            MainMenu.ShowAddLivesPopup();
        else
            MainMenu.ShowLevelPopup(LevelId);
    }

    protected override void WhenCreated() => button.Clicked += OnButtonClicked;

    protected override void FirstFrame() => MainMenu ??= UIController.GetPage<UIMainMenu>()!;

    protected abstract void InitOpen();

    protected abstract void InitClose();

    protected abstract void InitCurrent();
}

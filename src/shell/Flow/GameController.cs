using System.Diagnostics.CodeAnalysis;
using Orvane.BubbleMerge;
using Orvane.Map;

namespace Orvane;

/// <summary>Starts the game's controllers in order, and then leads from the map into the levels and back.</summary>
public sealed class GameController : Component
{
    private static GameController instance = null!;

    public required UIController uiController;

    private ParticlesController particlesController = null!;
    private FloatingTextController floatingTextController = null!;
    private CurrenciesController currenciesController = null!;
    private LevelController levelController = null!;
    private TrajectoryController trajectoryController = null!;
    private TutorialController tutorialController = null!;
    private MapBehavior mapBehavior = null!;
    private PUController powerUpController = null!;

    public static event SimpleCallback? OnLevelChanged;

    public static void OnLevelStart(int levelId)
    {
        SaveController.LevelId = levelId;
        OnLevelChanged?.Invoke();
        LevelController.LoadLevel(levelId);
        instance.mapBehavior.Disable();
        UIController.HidePage<UIMainMenu>();
        UIController.ShowPage<UIGame>();
    }

    public static void OnLevelCompleted()
    {
        // The page reads the reward first, while the index is still that of the level just played.
        UIController.ShowPage<UIComplete>();
        UIController.HidePage<UIGame>();
        AdvanceLevel();

        // A window may keep the focus for hours, and a crash in that time must not cost the win or its reward.
        SaveController.Save();
    }

    public static void NextLevel()
    {
        SaveController.MarkAsSaveIsRequired();
        LevelController.LoadLevel(SaveController.LevelId);
        OnLevelChanged?.Invoke();
    }

    public static void OnLevelFailed()
    {
        UIController.HidePage<UIGame>();
        UIController.ShowPage<UIGameOver>();
        LivesManager.RemoveLife();
    }

    public static void ReplayLevel()
    {
        UIController.HidePage<UIGameOver>();
        UIController.ShowPage<UIGame>();
        LevelController.LoadLevel(SaveController.LevelId);
    }

    public static void CloseLevel()
    {
        LevelController.CloseLevel();
        instance.mapBehavior.Init();
        UIController.HidePage<UIGame>();
        UIController.ShowPage<UIMainMenu>();
    }

    public static void OnLevelManuallyChanged() => OnLevelChanged?.Invoke();

    /// <summary>Makes the following level the current one, and unlocks it.</summary>
    internal static void AdvanceLevel()
    {
        SaveController.LevelId++;
        LevelController.MaxLevelReached = Math.Max(LevelController.MaxLevelReached, SaveController.LevelId);
    }

    protected override void WhenCreated()
    {
        instance = this;
        SaveController.Initialise(useAutoSave: false, clearSave: false, overrideTime: -1);

        // Every missing controller is reported, not only the first, and the first frame never comes without them.
        IsEnabled = CacheComponent(out particlesController!)
            & CacheComponent(out floatingTextController!)
            & CacheComponent(out currenciesController!)
            & CacheComponent(out levelController!)
            & CacheComponent(out trajectoryController!)
            & CacheComponent(out tutorialController!)
            & CacheComponent(out mapBehavior!)
            & CacheComponent(out powerUpController!);
    }

    protected override void FirstFrame() => InitialiseGame();

    private void InitialiseGame()
    {
        uiController.Initialise();
        particlesController.Initialise();
        floatingTextController.Inititalise();
        currenciesController.Initialise();
        trajectoryController.Init();
        powerUpController.Initialise();
        tutorialController.Initialise();
        uiController.InitialisePages();
        UIController.ShowPage<UIMainMenu>();
        levelController.Init();
        mapBehavior.Init();
        GameLoading.MarkAsReadyToHide();
    }

    private bool CacheComponent<T>([NotNullWhen(true)] out T? component) where T : Component
    {
        component = SceneObject.Find<T>();
        if (component is null)
            Log.Error($"Scripts Holder doesn't have {typeof(T).Name} script added to it");
        return component is not null;
    }
}

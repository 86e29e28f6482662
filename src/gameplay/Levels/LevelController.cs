/*
 * Loads a level onto the field, keeps its state in statics and clears it away again. WhenCreated
 * has to run first, since many of the static properties read through instance, and Init next,
 * since it makes the field that LoadLevel fills. LoadLevel clears the old level, then StartLevel
 * builds the new one and sets IsGameplayActive at the end. From then on launches reach TurnMade
 * through the field's event, while collected ingredients go through OnRequirementDone and then
 * UpdateRequirements, which calls LevelComplete once the recipe is full.
 */
namespace Orvane.BubbleMerge;

/// <summary>Runs the one level that is in play. Its state is static, so that anything can read it.</summary>
public sealed partial class LevelController : Component
{
    private static LevelController instance = null!;
    private static SimpleIntSave levelSave = null!;

    public required IGameShell shell;
    public required LevelDatabase database;
    public required ComboDatabase comboDatabase;
    public required SceneObject bubbleTemplate;
    public required SceneObject bombTemplate;
    public required SceneObject bombPUTemplate;
    public required IceSpecialEffect iceSpecialEffect;
    public required CrateSpecialEffect crateSpecialEffect;
    public required CageSpecialEffect cageSpecialEffect;
    public required BubblesPhysicsData bubblesPhysicsData;
    public required ControlsData controlsData;

    public static IGameShell Shell => instance.shell;
    public static LevelDatabase Database => instance.database;
    public static ComboDatabase ComboDatabase => instance.comboDatabase;
    public static SceneObject BombTemplate => instance.bombTemplate;
    public static SceneObject BombPUTemplate => instance.bombPUTemplate;
    public static IceSpecialEffect IceSpecialEffect => instance.iceSpecialEffect;
    public static CrateSpecialEffect CrateSpecialEffect => instance.crateSpecialEffect;
    public static CageSpecialEffect CageSpecialEffect => instance.cageSpecialEffect;

    /// <summary>Ends whenever a level is cleared.</summary>
    public static Lifetime Lifetime { get; } = new();

    public static LevelBehavior LevelBehavior { get; set; } = null!;

    public static Level Level { get; set; } = null!;

    public static GeneralLevelTarget GeneralLevelTargets { get; set; } = null!;

    /// <summary>The ingredients as they stood when one was last collected.</summary>
    public static List<Requirement> CurrentTarget { get; set; } = [];

    public static AttractionSettings ActiveAttractionSettings { get; private set; } = null!;

    /// <summary>The index of the highest level that is unlocked.</summary>
    public static int MaxLevelReached
    {
        get => levelSave.Value;
        set => levelSave.Value = value;
    }

    /// <summary>
    /// With MaxLevelReached at 4, level 4 gives true and a replay of level 2 gives false. Raising
    /// MaxLevelReached past the level turns this false, so read it before that.
    /// </summary>
    public static bool IsLevelCompletedForTheFirstTime => SaveController.LevelId >= MaxLevelReached;

    public void Init()
    {
        levelSave = SaveController.GetSaveObject<SimpleIntSave>("levelNumber")!;

        // One field serves level after level, so its events are hooked up here and not in
        // StartLevel, where a second load would make one launch cost two turns.
        LevelBehavior = new SceneObject("Level Behavior").Add<LevelBehavior>();
        LevelBehavior.Init(bubbleTemplate);
        LevelBehavior.OnBubbleLaunched += TurnMade;
        LevelBehavior.OnBubbleSelected += BubbleSelected;
    }

    public static void LoadLevel(int levelId)
    {
        ClearLevel();
        instance.StartLevel(levelId);
    }

    public static void CloseLevel() => ClearLevel();

    public void StartLevel(int levelId)
    {
        Level = database.GetLevel(levelId);
        Level.Init();

        LevelBehavior.ChangeShape(database.GetShape(Level.LevelShapeType)!.Template);
        LevelBehavior.ChangeBackround(database.GetBackground(Level.LevelBackType)!.Template);
        LevelBehavior.SetLevelItems(Level.Items, [.. Level.Requirements.BombsData], database);

        // The limit goes first, because setting Turn raises OnTurnChanged, and a listener that
        // reads TurnsLeft would otherwise reckon with the old limit.
        TurnsLimit = Level.TurnsLimit;
        Turn = 0;

        GeneralLevelTargets = Level.Requirements;
        // Zeroes one count per ingredient, which GetActiveRequirements then reads by index.
        GeneralLevelTargets.PrepareVariables();
        LevelBehavior.InitialiseRequirements(GeneralLevelTargets.GetActiveRequirements(), GeneralLevelTargets.Recipe);

        shell.OnLevelStarted(levelId);
        LevelBehavior.InitialSpawn(levelId == 0 ? shell.StartFirstLevelTutorial : null);
        IsGameplayActive = true;
    }

    public static void ClearLevel()
    {
        IsGameplayActive = false;
        // Stops the timed work and drops an armed loss and a pause before the field is emptied.
        // Without the pause, a pop-up that closes later can't switch play back on.
        Lifetime.End();
        LevelBehavior.Clear();
        Shell.OnLevelCleared();
    }

    /// <summary>
    /// This only counts; the win is not noticed until UpdateRequirements runs after it.
    /// </summary>
    public static void OnRequirementDone(int id) => GeneralLevelTargets.OnRequirementDone(id);

    public static void UpdateRequirements()
    {
        // A recipe of 3 and 2 is won at a count of 5. While a pop-up holds the level,
        // LevelComplete only notes the win for when it closes.
        if (GeneralLevelTargets.TotalDoneRequirements >= GeneralLevelTargets.TotalRequirementsAmount)
            LevelComplete();

        CurrentTarget = GeneralLevelTargets.GetActiveRequirements();
        LevelBehavior.SetRequirements(CurrentTarget);
    }

    public static void SetAttractionSettings(AttractionSettings settings)
    {
        ActiveAttractionSettings = settings;

        // The first settings are in force before there is a field.
        foreach (var bubble in LevelBehavior?.GetBubbles() ?? [])
            bubble.OnAttractionSettingsChanged(settings);
    }

    public static void ResetAttractionSettings() => SetAttractionSettings(BubblesPhysicsData.DefaultAttractionSettings);

    protected override void WhenCreated()
    {
        instance = this;
        bubblesPhysicsData.Init();
        controlsData.Init();
    }
}

namespace Orvane;

/// <summary>
/// Creates the framework's services on an object that outlives the first scene, then starts the loading.
/// </summary>
public sealed class Initialiser : Component
{
    public required ProjectInitSettings initSettings;
    public Canvas? systemCanvas;
    public ScreenSettings screenSettings = new();

    public static Canvas? SystemCanvas { get; private set; }

    /// <summary>The object that services live on and under.</summary>
    public static SceneObject InitialiserObject { get; private set; } = null!;

    public static bool IsInititalized { get; private set; }

    public static bool IsStartInitialized { get; private set; }

    /// <param name="loadingScene">Loads the game scene after the loading tasks, instead of only running them.</param>
    public void Initialise(bool loadingScene)
    {
        if (IsStartInitialized)
            return;

        initSettings.StartInit(this);
        AudioController.CreateAudioListener();
        IsStartInitialized = true;
        if (loadingScene)
            GameLoading.LoadGameScene();
        else
            GameLoading.SimpleLoad();
    }

    protected override void WhenCreated()
    {
        screenSettings.Apply();
        if (IsInititalized)
            return;

        IsInititalized = true;
        SystemCanvas = systemCanvas;
        InitialiserObject = SceneObject;
        SceneObject.SurvivesSceneLoads = true;
        initSettings.Init(this);
    }

    protected override void FirstFrame() => Initialise(loadingScene: true);

    protected override void FocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveController.Save();
    }

    protected override void WhenDestroyed()
    {
        if (SceneObject == InitialiserObject)
            IsInititalized = false;
    }
}

/*
 * Drives a load as one chain of lazily run steps. LoadGameScene joins the task steps to the scene
 * steps and hands them to a tween routine, so the scene only starts loading once the last task has
 * finished. Progress goes out through OnLoading, the end through OnLoadingFinished. The new scene
 * has to call MarkAsReadyToHide, or the chain waits for good.
 */
namespace Orvane;

/// <summary>Runs the loading tasks, loads the game scene, and says when the loading screen may go.</summary>
public static class GameLoading
{
    /// <summary>In real seconds, the tasks included.</summary>
    public const float MINIMUM_LOADING_TIME = 2;

    private static readonly List<LoadingTask> loadingTasks = [];
    private static AsyncOperation? loadingOperation;
    private static bool isReadyToHide;
    private static string loadingMessage = "";

    public delegate void LoadingCallback(float state, string message);

    public static event LoadingCallback? OnLoading;

    public static event SimpleCallback? OnLoadingFinished;

    public static void AddTask(LoadingTask task) => loadingTasks.Add(task);

    public static void SetLoadingMessage(string message)
    {
        loadingMessage = message;
        OnLoading?.Invoke(loadingOperation?.Progress ?? 0, message);
    }

    /// <summary>The game scene's word that it is fit to be seen. The loading screen stays until it comes.</summary>
    public static void MarkAsReadyToHide() => isReadyToHide = true;

    public static void LoadGameScene(SimpleCallback? onSceneLoaded = null)
    {
        SetLoadingMessage("Loading..");
        // A mark set before this call is dropped, so the scene must give it after loading has
        // begun.
        isReadyToHide = false;
        // Taken before the tasks run, so their time counts: tasks of 1.5 s leave 0.5 s to wait.
        var earliestFinish = Clock.RealTime + MINIMUM_LOADING_TIME;
        Tween.InvokeRoutine(Load(RunTasks().Concat(LoadNextScene(earliestFinish)), onSceneLoaded));
    }

    /// <summary>Runs the tasks and loads no scene.</summary>
    public static void SimpleLoad(SimpleCallback? onSceneLoaded = null) =>
        Tween.InvokeRoutine(Load(RunTasks(), onSceneLoaded));

    private static IEnumerable<Wait> Load(IEnumerable<Wait> steps, SimpleCallback? onSceneLoaded)
    {
        foreach (var wait in steps)
            yield return wait;

        onSceneLoaded?.Invoke();
        OnLoadingFinished?.Invoke();
    }

    private static IEnumerable<Wait> RunTasks()
    {
        // The index moves on only when a task is finished, so the tasks run one after another.
        // Count is read again each time round, which lets a running task add more.
        for (var index = 0; index < loadingTasks.Count;)
        {
            var task = loadingTasks[index];
            if (!task.IsActive)
                task.Activate();
            if (task.IsFinished)
                index++;
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> LoadNextScene(float earliestFinish)
    {
        var next = SceneLoader.ActiveIndex + 1;
        if (SceneLoader.LoadedCount < next)
            Log.Error("[Loading]: First scene is missing!");

        var operation = loadingOperation = SceneLoader.LoadAsync(next);
        operation.AllowActivation = false;
        // Loading to ReadyProgress opens activation. A scene that is done early still waits behind
        // the loading screen for the minimum time.
        while (!operation.IsDone || Clock.RealTime < earliestFinish)
        {
            yield return Wait.Frame;
            OnLoading?.Invoke(1, loadingMessage);
            if (operation.Progress >= AsyncOperation.ReadyProgress)
                operation.AllowActivation = true;
        }

        while (!isReadyToHide)
            yield return Wait.Frame;

        OnLoading?.Invoke(1, "Done");
        // Gives "Done" a frame on the screen before the finish is announced.
        yield return Wait.Frame;
    }
}

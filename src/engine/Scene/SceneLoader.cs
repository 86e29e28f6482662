namespace Hollowcrest.Engine;

/// <summary>Replaces the scene with another, keeping the objects that survive scene loads.</summary>
public static class SceneLoader
{
    private static IReadOnlyList<Action> builders = [];
    private static (int Index, AsyncOperation Operation)? pending;

    public static int ActiveIndex { get; private set; }

    /// <summary>Scenes replace each other, so there is one from the start on.</summary>
    public static int LoadedCount { get; private set; }

    /// <summary>
    /// Starts a load. It stops at <see cref="AsyncOperation.ReadyProgress"/> until activation is allowed.
    /// </summary>
    public static AsyncOperation LoadAsync(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, builders.Count);
        var operation = new AsyncOperation();
        pending = (index, operation);
        return operation;
    }

    internal static void Start(IReadOnlyList<Action> sceneBuilders)
    {
        builders = sceneBuilders;
        Activate(0);
    }

    internal static void Advance()
    {
        if (pending is not var (index, operation) || !Host.Current.Display.IsArtReady)
            return;

        operation.Progress = AsyncOperation.ReadyProgress;
        if (!operation.AllowActivation)
            return;

        pending = null;
        Activate(index);
        operation.Progress = 1;
    }

    private static void Activate(int index)
    {
        foreach (var root in Stage.Roots.Where(root => !root.SceneObject.SurvivesSceneLoads).ToList())
            root.SceneObject.Destroy();
        Stage.Sweep();

        ActiveIndex = index;
        LoadedCount = 1;
        Stage.Assemble(builders[index]);
    }
}

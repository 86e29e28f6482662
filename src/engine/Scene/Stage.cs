namespace Hollowcrest.Engine;

/// <summary>Every object in play, and the lists of components that wait for a call.</summary>
public static class Stage
{
    private static readonly List<Transform> roots = [];
    private static readonly List<Component> awaitingFirstFrame = [];
    private static readonly List<SceneObject> discarded = [];
    private static readonly PhaseList[] phases =
    [
        new(Phase.PhysicsStep, static component => component.PhysicsStep()),
        new(Phase.EveryFrame, static component => component.EveryFrame()),
        new(Phase.AfterFrame, static component => component.AfterFrame()),
    ];

    private static List<SceneObject>? heldBack;

    public static IReadOnlyList<Transform> Roots => roots;

    public static IEnumerable<SceneObject> Objects =>
        roots.SelectMany(root => root.SelfAndDescendants()).Select(node => node.SceneObject);

    /// <summary>Every component of a type, active or not. It walks the whole scene: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class =>
        Objects.Where(found => !found.IsDestroyed).SelectMany(found => found.Components.OfType<T>());

    /// <summary>
    /// Wakes the objects that a builder makes only once it is done, so that they find each other whole.
    /// </summary>
    public static void Assemble(Action build)
    {
        var built = heldBack = [];
        try
        {
            build();
        }
        finally
        {
            heldBack = null;
        }

        foreach (var root in built)
            root.Release();
    }

    internal static bool HoldBack(SceneObject root)
    {
        heldBack?.Add(root);
        return heldBack is not null;
    }

    internal static void AddRoot(Transform root) => roots.Add(root);

    internal static void RemoveRoot(Transform root) => roots.Remove(root);

    internal static void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    internal static void Join(Component component)
    {
        foreach (var phase in phases)
            phase.Add(component);
    }

    internal static void Leave(Component component)
    {
        foreach (var phase in phases)
            phase.Remove(component);
    }

    internal static void Discard(SceneObject destroyed) => discarded.Add(destroyed);

    internal static void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
            awaitingFirstFrame[i].Start();
        awaitingFirstFrame.Clear();
    }

    internal static void Run(Phase phase)
    {
        // What came to life earlier in this frame takes part in the rest of it, so that it is never drawn unprepared.
        RunFirstFrames();
        phases[(int)phase].Run();
    }

    internal static void Sweep()
    {
        for (var i = 0; i < discarded.Count; i++)
        {
            foreach (var component in discarded[i].FindInChildren<Component>().ToList())
                component.Finish();
            discarded[i].Transform.Detach();
        }

        discarded.Clear();
    }

    internal static void ReportFocus(bool hasFocus)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning).ToList())
        {
            Guard.Run(() => component.FocusChanged(hasFocus));
            Guard.Run(() => component.PauseChanged(!hasFocus));
        }
    }
}

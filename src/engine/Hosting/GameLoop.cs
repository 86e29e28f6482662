namespace Hollowcrest.Engine;

/// <summary>The order of a frame. A host starts it once and then calls it for every frame.</summary>
public static class GameLoop
{
    /// <summary>Raised last when the game is left, for work that must not be cut short.</summary>
    public static event Action? Quitting;

    /// <summary>The version of the game and its engine, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(GameLoop).Assembly.GetName().Version!.ToString(3);

    /// <param name="scenes">The builder of each scene by its index. The first is loaded at once.</param>
    public static void Start(Host host, int seed, params IReadOnlyList<Action> scenes)
    {
        Host.Current = host;
        Rng.Seed(seed);
        SceneLoader.Start(scenes);
    }

    /// <param name="elapsed">Real seconds since the previous frame.</param>
    public static void Frame(float elapsed)
    {
        Clock.Advance(elapsed);
        InputQueue.Deliver();
        UiKeyboard.Dispatch();
        UiPointer.Dispatch();
        MainThread.Deliver();
        SceneLoader.Advance();
        Stage.RunFirstFrames();

        while (Clock.TakePhysicsStep())
        {
            Simulation.ReportDepartures();
            Stage.Run(Phase.PhysicsStep);
            Simulation.Step();
        }

        Stage.Run(Phase.EveryFrame);
        Routine.ResumeAll();
        Stage.Run(Phase.AfterFrame);
        Stage.Sweep();
    }

    /// <summary>Fills the list with the picture of the last frame.</summary>
    public static void Draw(DrawList list)
    {
        list.Begin(Camera.Main?.View ?? Rect.Unit, Camera.Main?.Background ?? Color.Black);
        Renderer.DrawAll(list);
    }

    /// <summary>Leaving counts as a loss of focus, which is when the game saves.</summary>
    public static void Quit()
    {
        Stage.ReportFocus(false);
        Quitting?.Invoke();
        MainThread.Deliver();
    }
}

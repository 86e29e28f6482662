using System.Collections.Concurrent;

namespace Hollowcrest.Engine;

/// <summary>Brings the results of background work back to the game, at the start of its next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();

    public static void Post(Action action) => posted.Enqueue(action);

    internal static void Deliver()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard.Run(action);
    }
}

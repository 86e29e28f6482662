namespace Hollowcrest.Engine;

/// <summary>Calls into game code so that one callback that throws does not take the frame down with it.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static action => action());

    /// <summary>Takes its state apart from the call, so that a static lambda serves and nothing is allocated.</summary>
    /// <returns>Whether the call ran to its end.</returns>
    public static bool Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        // A broken installation is not something to play on with.
        catch (Exception exception) when (exception is not AssetException)
        {
            Log.Fault(exception);
            return false;
        }
    }
}

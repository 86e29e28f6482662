namespace Hollowcrest.Engine;

/// <summary>The application log. Messages may carry colour tags, which the host shows or drops.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Log.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Host.Current.Log.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Host.Current.Log.Write(new(LogLevel.Error, message));

    /// <summary>Reports a bug with its stack. The game goes on; a test fails.</summary>
    public static void Fault(Exception exception) =>
        Host.Current.Log.Write(new(LogLevel.Error, exception.ToString(), exception));
}

/*
 * Sends each entry to the console first and then, stamped with the time and stripped of tags, to
 * the file; one lock keeps entries from different threads whole and in order.
 */
namespace Hollowcrest.Desktop;

/// <summary>Writes the log to the console and to a file in the data folder.</summary>
internal sealed class DesktopLog(string dataFolder) : ILogSink, IDisposable
{
    private readonly Lock gate = new();
    private LogFile? file = new(Path.Combine(dataFolder, "hollowcrest.log"));

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            Print(entry);
            try
            {
                file?.Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {ColorTags.Drop(entry.Message)}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The lock can be entered again by the thread that holds it. With the file now
                // null, later entries go to the console alone.
                Dispose();
                Print(new(LogLevel.Warning, $"The log file cannot be written: {e.Message}"));
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Print(LogEntry entry)
    {
        // Only Info goes to standard output, without its level. Escape codes are written just
        // where the stream is not redirected.
        var (console, isRedirected, text) = entry.Level == LogLevel.Info
            ? (Console.Out, Console.IsOutputRedirected, entry.Message)
            : (Console.Error, Console.IsErrorRedirected, $"{entry.Level}: {entry.Message}");
        console.WriteLine(isRedirected ? ColorTags.Drop(text) : ColorTags.ToTerminal(text));
    }
}

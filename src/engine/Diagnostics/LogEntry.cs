namespace Hollowcrest.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception behind it when it reports a bug.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Fault = null);

namespace Hollowcrest.Engine;

/// <summary>Where the log goes. It may be written from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

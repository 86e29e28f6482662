namespace Hollowcrest.Headless;

/// <summary>Keeps the log for a test to read.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly Lock gate = new();
    private readonly List<LogEntry> entries = [];
    private readonly Queue<Exception> faults = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    public IReadOnlyList<string> Lines => [.. Entries.Select(entry => entry.Message)];

    /// <summary>Lets the game run on after a callback has thrown, for a test that makes one throw.</summary>
    public bool AllowsFaults { get; set; }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
            if (entry.Fault is not null && !AllowsFaults)
                faults.Enqueue(entry.Fault);
        }
    }

    public void Clear()
    {
        lock (gate)
            entries.Clear();
    }

    internal void ThrowIfFaulted()
    {
        lock (gate)
        {
            if (faults.TryDequeue(out var fault))
                throw new InvalidOperationException($"A callback threw: {fault.Message}", fault);
        }
    }
}

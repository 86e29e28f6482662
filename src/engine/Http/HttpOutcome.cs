namespace Hollowcrest.Engine;

public enum HttpState
{
    Initial,
    Queued,
    Processing,
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}

/// <summary>How a call ended. Only a finished one has a status and a text.</summary>
public sealed record HttpOutcome(HttpState State, Exception? Failure = null)
{
    public int StatusCode { get; init; }

    public string StatusMessage { get; init; } = "";

    public string Text { get; init; } = "";

    public bool IsSuccess => StatusCode is (>= 200 and < 300) or 304;
}

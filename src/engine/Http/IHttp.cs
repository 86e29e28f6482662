namespace Hollowcrest.Engine;

/// <summary>The way to servers.</summary>
public interface IHttp
{
    /// <summary>Returns at once. However the call ends, it is reported once, on the main thread.</summary>
    void Send(HttpCall call, Action<HttpOutcome> completed);
}

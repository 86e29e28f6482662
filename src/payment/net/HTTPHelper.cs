namespace NetWork;

/// <summary>The texts in which both clients report a call that went wrong.</summary>
public static class HTTPHelper
{
    public static string ToHTTPResponseErrorString(HttpOutcome response) =>
        "Request Successfully, but server error. "
        + $"Status Code: {response.StatusCode}-{response.StatusMessage}, Text: {response.Text}";

    public static string ToRequestErrorString(HttpOutcome request) =>
        $"result={request.State}, error={(request.Failure is { } e ? $"{e.Message}\n{e.StackTrace}" : "No Exception")}";
}

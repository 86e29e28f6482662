using System.Text.Json;

namespace NetWorkPayC;

/// <summary>The envelope of every reply of the payment centre.</summary>
public class PayCenterResponse
{
    public string? info;
    public int? status;
    public Error? error;

    public int Status => status ?? -1;

    public bool IsFailed => Status != 1;

    public string ErrorStringToUser =>
        error?.error_msg is { } message && !message.Contains("Request Successfully") ? message : "Charge Failed";

    /// <summary>Reads a reply. One that cannot be read comes back empty, and so counts as failed.</summary>
    public static T ToObject<T>(string text) where T : new()
    {
        try
        {
            return JsonHelper.ToObject<T>(text) ?? new();
        }
        catch (JsonException e)
        {
            DebugLog.LogWarning($"[Payments]: A reply cannot be read as {typeof(T).Name}: {e.Message}");
            return new();
        }
    }

    public string ErrorString() => error is null
        ? ""
        : FormattableString.Invariant($"error_code={error.error_code},error_msg={error.error_msg}");

    public sealed class Error
    {
        public int error_code;
        public string? error_msg;
    }
}

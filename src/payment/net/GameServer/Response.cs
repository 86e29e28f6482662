using System.Text.Json;

namespace NetWork;

/// <summary>The envelope of every reply of the game server. With code 0 it is of its endpoint's own type.</summary>
public class Response
{
    /// <summary>One of <see cref="HttpRespCode"/>.</summary>
    public int code;

    public int? time;
    public string? message;
    public string? error;
    public string[]? errors;
    public Dictionary<string, JsonElement>? tag;
    public PopupNotice? popup_notice;
    public HttpNotification[]? notification;

    public int TimeSpan => time ?? 0;

    public bool HasPopupNotice => popup_notice is not null;

    public string Error => error ?? "";

    /// <summary>Reads a reply. One that cannot be read comes back empty but for its code and the reason.</summary>
    /// <returns>None for the text "null".</returns>
    public static T? ToObject<T>(string text) where T : Response, new()
    {
        try
        {
            return JsonHelper.ToObject<T>(text);
        }
        catch (JsonException e)
        {
            return new() { code = HttpRespCode.SerializeFail, error = e.Message };
        }
    }

    public string ToJson() => JsonHelper.ToJson(this);

    internal static Response Failure(int code, string api, string reason) =>
        new() { code = code, error = $"[{api}]: error={reason}" };
}

public sealed class PopupNotice
{
    public int id;
    public int type;
    public int start_time;
    public int end_time;
    public string? title;
    public string? describe;
}

public sealed class HttpNotification
{
    public string? name;
}

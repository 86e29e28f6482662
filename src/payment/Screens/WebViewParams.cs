using System.Buffers.Text;
using NetWork;

/// <summary>One payment page: where it is, which order it pays, and how to tell that it is over.</summary>
public sealed class WebViewParams
{
    /// <summary>The channel that opened the page.</summary>
    public required string deposite_type;
    public int charge_id;

    /// <summary>Ours with the payment centre, the game server's own with the game server.</summary>
    public required string order_id;

    /// <summary>The payment centre's number; empty with the game server.</summary>
    public string order_no = "";
    public string? channel;
    public required Uri url;
    public string? currency;

    /// <summary>The end markers: the page is over when its address contains one.</summary>
    public string[]? sub_string;
    public JavaScript[]? javascripts;

    public string Currency => string.IsNullOrEmpty(currency) ? Charges.Currency : currency;

    public bool CheckChargeEnd(string? url) =>
        !string.IsNullOrEmpty(url) && sub_string?.Any(marker => Holds(url, marker)) is true;

    public string CheckEvaluateJavaScript(string url) =>
        javascripts?.FirstOrDefault(script => Holds(url, script.sub_string))?.script ?? "";

    /// <summary>Decodes the scripts, and drops those that cannot be decoded.</summary>
    public void DeBase64JS()
    {
        javascripts = javascripts?.Where(entry => entry?.script is { } text && Base64.IsValid(text)).ToArray();
        foreach (var entry in javascripts ?? [])
            entry.script = HelperFuncs.Base64StringToString(entry.script!);
    }

    public string JavaScriptsToString() => string.Concat((javascripts ?? []).Select(entry =>
        $" <size=36><color=#ff0000ff>sub_string={entry.sub_string}</color></size>\nscript={entry.script}\n"));

    private static bool Holds(string url, string? fragment) => fragment is not null && url.Contains(fragment);
}

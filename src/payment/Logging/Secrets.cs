using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;

/// <summary>What must stay out of the log, in each spelling in which a server might echo it.</summary>
public static class Secrets
{
    public const string Blank = "***";

    private const int ShortestCardNumber = 12;

    // Digits inside a longer number are a coincidence, but the digits of an escape such as %22 are no number.
    private const string NumberStart = @"(?<=^|\D|%[0-9A-Fa-f]{2}|\\u[0-9A-Fa-f]{4})";
    private const string DigitGap = "(?:[ +-]|%20)?";

    private static readonly List<string> patterns = [];
    private static Regex? anySecret;

    /// <summary>A key or a secret of the configuration.</summary>
    public static void AddKey(string key)
    {
        if (key != "")
            Add([.. Spellings(key), .. Spellings(HelperFuncs.StringToBase64String(key))]);
    }

    /// <summary>A card number or a CVC.</summary>
    public static void AddNumber(string digits)
    {
        if (digits == "")
            return;

        var pattern = digits.Length >= ShortestCardNumber
            ? string.Join(DigitGap, digits.Select(digit => Regex.Escape($"{digit}")))
            : $@"{NumberStart}{Regex.Escape(digits)}(?!\d)";
        Add([pattern, .. Spellings(HelperFuncs.StringToBase64String(digits))]);
    }

    public static string Mask(string text) => anySecret?.Replace(text, Blank) ?? text;

    private static IEnumerable<string> Spellings(string text) => new[]
    {
        text, Uri.EscapeDataString(text), WebUtility.UrlEncode(text), JsonEncodedText.Encode(text).Value,
        text.Replace("/", @"\/"),
    }.Select(Regex.Escape);

    private static void Add(string[] added)
    {
        patterns.AddRange([.. added.Except(patterns)]);

        // Where one secret begins with another, the longer must win or its tail would show.
        anySecret = new(string.Join('|', patterns.OrderByDescending(pattern => pattern.Length)));
    }
}

namespace Hollowcrest.Sandbox;

/// <summary>The only card numbers that the sandbox takes. They pass the checksum and belong to no issuer.</summary>
public static class TestCards
{
    public const string Complete = "9999000000000012";
    public const string WebView = "9999000000000020";
    public const string Browser = "9999000000000038";
    public const string WaitForm = "9999000000000046";
    public const string Refused = "9999000000000053";

    internal static readonly (string Number, string Outcome)[] All =
    [
        (Complete, "Paid at once"),
        (WebView, "Page in game"),
        (Browser, "Page in browser"),
        (WaitForm, "Further form"),
        (Refused, "Refused"),
    ];
}

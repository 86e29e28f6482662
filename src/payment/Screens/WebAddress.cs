/// <summary>The gate for addresses from outside: any other scheme could read a file or start a program.</summary>
internal static class WebAddress
{
    /// <returns>None, with a line in the log, unless the text is an http or https address.</returns>
    public static Uri? Read(string? text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url;

        DebugLog.LogError("[Payments]: The page's address is missing, or is neither http nor https.");
        return null;
    }
}

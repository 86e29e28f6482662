using System.Text;

namespace Hollowcrest.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception behind it when it reports a bug.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Fault = null)
{
    /// <summary>With its control characters written out, as \u0000, all but line breaks and tabs.</summary>
    /// <remarks>
    /// A message may quote what a server or a file said. A NUL would break the log file for whoever reads it, and an
    /// escape sequence would work on the terminal that shows the console.
    /// </remarks>
    public string Message { get; } = Shown(Message);

    private static string Shown(string text)
    {
        if (!text.Any(IsHidden))
            return text;

        var shown = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length; i++)
        {
            var isLineBreak = text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n';
            if (IsHidden(text[i]) && !isLineBreak)
                shown.Append($"\\u{(int)text[i]:x4}");
            else
                shown.Append(text[i]);
        }

        return shown.ToString();
    }

    private static bool IsHidden(char c) => char.IsControl(c) && c is not ('\n' or '\t');
}

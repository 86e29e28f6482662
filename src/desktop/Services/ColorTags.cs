/*
 * Finds markup tags with one regular expression, then either removes them or swaps them for
 * terminal escape codes.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hollowcrest.Desktop;

/// <summary>Translates the tags of log messages: a colour by name or as #RRGGBB or #RRGGBBAA, bold, and size.</summary>
internal static partial class ColorTags
{
    /// <summary>
    /// The order matters, as the index becomes the last digit of the escape code: "red" is at 1 and
    /// gives 31.
    /// </summary>
    private static readonly string[] terminalColors =
        ["black", "red", "green", "yellow", "blue", "magenta", "cyan", "white"];

    /// <summary>
    /// The group takes only six hex digits and the rest is skipped, so #11223344 yields #112233 and
    /// alpha is dropped.
    /// </summary>
    [GeneratedRegex("<color=(?<color>#[0-9A-Fa-f]{6}|[a-z]+)[^<>]*>|</color>|</?b>|<size=[0-9]+>|</size>")]
    private static partial Regex Tag { get; }

    public static string Drop(string message) => Tag.Replace(message, "");

    public static string ToTerminal(string message) => Tag.Replace(message, tag => tag.Value switch
    {
        "<b>" => "\e[1m",
        "</b>" => "\e[22m",
        "</color>" => "\e[39m",
        _ => CodeOf(tag.Groups["color"].Value),
    });

    /// <summary>
    /// Size tags capture no colour and so end as an empty string, as do unknown names.
    /// </summary>
    private static string CodeOf(string color) =>
        Array.IndexOf(terminalColors, color) is >= 0 and var index ? $"\e[3{index}m"
        : color is ['#', ..] && SKColor.TryParse(color, out var rgb) ? $"\e[38;2;{rgb.Red};{rgb.Green};{rgb.Blue}m"
        : "";
}

/*
 * Reworks strings with two regexes and lists an object's fields as text for the log.
 * ObjectToString writes a heading, then Dump prints each member that MembersOf finds and calls
 * itself on the values worth opening. They share one StringBuilder, and the depth sets both the
 * indent and the stop.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvane;

public static partial class CoreExtensions
{
    /// <summary>
    /// Caps the depth a caller may ask for, so objects that refer back to each other can't recurse
    /// without end.
    /// </summary>
    private const int DeepestDump = 10;

    [GeneratedRegex("([a-z]) ?([A-Z])")]
    private static partial Regex WordBoundary { get; }

    [GeneratedRegex(@"\[([^\]]*)\]")]
    private static partial Regex Bracketed { get; }

    /// <summary>
    /// Takes in a space that is already there and puts one back, so none is doubled: maxHealth
    /// becomes max Health, and max Health stays.
    /// </summary>
    public static string AddSpaces(this string text) => WordBoundary.Replace(text, "$1 $2");

    /// <returns>What the first pair of square brackets holds; empty without one.</returns>
    public static string FindStringInsideBrackets(this string text) => Bracketed.Match(text).Groups[1].Value;

    /// <summary>Lists an object's fields, and theirs in turn, for the log.</summary>
    public static string ObjectToString(this object? value, int maxDepth = 1)
    {
        if (value is null)
            return "NULL";

        var name = (value as IPlaced)?.Transform.SceneObject.Name ?? value.GetType().Name;
        var text = new StringBuilder($"<b>{name}</b>\n\n");
        if (MembersOf(value).Any())
            Dump(text.Append("Variables:\n"), value, 1, Math.Min(maxDepth, DeepestDump));
        return text.ToString();
    }

    private static void Dump(StringBuilder text, object owner, int depth, int maxDepth)
    {
        foreach (var (name, value) in MembersOf(owner))
        {
            text.Append(' ', 2 * depth).Append(CultureInfo.InvariantCulture, $"{name}: {value ?? "NULL"}\n");

            // Scene objects all lead to each other; following them would list the whole scene many times over.
            if (depth < maxDepth && value is not (null or IConvertible or IFormattable or IPlaced or Delegate))
                Dump(text, value, depth + 1, maxDepth);
        }
    }

    /// <summary>
    /// A list yields its items under names such as [0], not its own fields. Otherwise non-public
    /// fields count too, though GetFields leaves out private ones that a base class declares.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> MembersOf(object owner) => owner is IList items
        ? items.Cast<object?>().Select((item, index) => ($"[{index}]", item))
        : owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(member => (member.Name, member.GetValue(owner)));
}

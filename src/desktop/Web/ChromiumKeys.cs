/*
 * Turns one key stroke into the press and the release that ChromiumPage sends on as browser input.
 * Describe chooses the key's name, code and text, and EventsOf adds the modifiers. A stroke that
 * Describe does not know yields no events.
 */
namespace Hollowcrest.Desktop;

/// <summary>The game's key strokes as the browser's key events.</summary>
internal static class ChromiumKeys
{
    private const int ControlBit = 2;
    private const int ShiftBit = 8;

    public static IEnumerable<object> EventsOf(KeyStroke stroke)
    {
        if (Describe(stroke) is not var (key, windowsVirtualKeyCode, text))
            yield break;

        // The bits add up: Control with Shift gives 2 | 8 = 10.
        var modifiers = (stroke.Modifiers.HasFlag(KeyModifiers.Control) ? ControlBit : 0)
            | (stroke.Modifiers.HasFlag(KeyModifiers.Shift) ? ShiftBit : 0);
        // The names of the locals become the names of the protocol's fields, so renaming one
        // changes the message.
        yield return new { type = "keyDown", key, windowsVirtualKeyCode, modifiers, text };
        yield return new { type = "keyUp", key, windowsVirtualKeyCode, modifiers };
    }

    /// <summary>
    /// A typed 'a' gives ("a", 65, "a"), and '?' gives code 0 with its text. Control+A matches only
    /// with no other modifier held.
    /// </summary>
    private static (string Key, int Code, string Text)? Describe(KeyStroke stroke) => stroke switch
    {
        { Key: Key.None, Character: var typed } when !char.IsControl(typed) && !char.IsSurrogate(typed) =>
            ($"{typed}", char.IsAsciiLetterOrDigit(typed) ? char.ToUpperInvariant(typed) : 0, $"{typed}"),
        { Key: Key.A, Modifiers: KeyModifiers.Control } => ("a", 'A', ""),
        { Key: Key.Backspace } => ("Backspace", 8, ""),
        { Key: Key.Tab } => ("Tab", 9, ""),
        { Key: Key.Enter } => ("Enter", 13, "\r"),
        { Key: Key.Escape } => ("Escape", 27, ""),
        { Key: Key.PageUp } => ("PageUp", 33, ""),
        { Key: Key.PageDown } => ("PageDown", 34, ""),
        { Key: Key.End } => ("End", 35, ""),
        { Key: Key.Home } => ("Home", 36, ""),
        { Key: Key.Left } => ("ArrowLeft", 37, ""),
        { Key: Key.Up } => ("ArrowUp", 38, ""),
        { Key: Key.Right } => ("ArrowRight", 39, ""),
        { Key: Key.Down } => ("ArrowDown", 40, ""),
        { Key: Key.Delete } => ("Delete", 46, ""),
        _ => null,
    };
}

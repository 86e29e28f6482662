namespace Hollowcrest.Engine;

/// <summary>A key going down, or, with <see cref="Key.None"/>, a character being typed.</summary>
public readonly record struct KeyStroke(Key Key, KeyModifiers Modifiers = KeyModifiers.None, char Character = '\0')
{
    public bool IsPaste => Key == Key.V && Modifiers.HasFlag(KeyModifiers.Control);
}

/// <summary>The keys that mean something besides the character that they type.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Backspace,
    Delete,
    Tab,
    Enter,
    Escape,
    A,
    D,
    S,
    V,
    W,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of shortcuts: Control, or Command on a Mac.</summary>
    Control = 2,
}

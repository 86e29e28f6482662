/*
 * Lays SDL's event union over one struct, where the same bytes serve several kinds of event.
 * Callers look at Type first and then read only the members that belong to it. The properties turn
 * raw codes into keys, modifiers, text and changes of focus.
 */
using System.Runtime.InteropServices;

namespace Hollowcrest.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

/// <summary>SDL's union of events. Which members mean anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    private const int FocusGained = 12;
    private const int FocusLost = 13;
    private const int ShiftKeys = 0x003;
    private const int ControlKeys = 0x0C0;
    private const int CommandKeys = 0xC00;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;

    /// <summary>
    /// These overlap on purpose: offset 12 holds a window event's code or the first byte of typed
    /// text, and offset 20 a mouse position or a key code.
    /// </summary>
    [FieldOffset(12)] private readonly byte windowEvent;
    [FieldOffset(12)] private fixed byte text[32];
    [FieldOffset(16)] private readonly byte button;
    [FieldOffset(20)] private readonly int keyCode;
    [FieldOffset(24)] private readonly ushort modifiers;

    public readonly bool IsLeftButton => button == 1;

    /// <summary>
    /// Null means a window event that does not concern focus.
    /// </summary>
    public readonly bool? NewFocus => windowEvent is FocusGained or FocusLost ? windowEvent == FocusGained : null;

    public readonly string Text
    {
        get
        {
            // Pinned, since the struct may lie on the managed heap. Reading stops at the first
            // zero byte.
            fixed (byte* start = text)
                return Marshal.PtrToStringUTF8((nint)start)!;
        }
    }

    /// <summary>
    /// Each mask joins the bits of the left and right key, so either one is enough. On macOS
    /// Command counts as Control.
    /// </summary>
    public readonly KeyModifiers Modifiers =>
        Held(ShiftKeys, KeyModifiers.Shift)
        | Held(OperatingSystem.IsMacOS() ? CommandKeys : ControlKeys, KeyModifiers.Control);

    /// <summary>
    /// SDL names a letter key by its lower-case character even while Shift is held, so capitals
    /// need no cases of their own.
    /// </summary>
    public readonly Key Key => keyCode switch
    {
        'a' => Key.A,
        'd' => Key.D,
        's' => Key.S,
        'v' => Key.V,
        'w' => Key.W,
        '\b' => Key.Backspace,
        '\t' => Key.Tab,
        '\r' or 0x40000058 => Key.Enter,
        '\e' => Key.Escape,
        0x7F => Key.Delete,
        0x4000004A => Key.Home,
        0x4000004B => Key.PageUp,
        0x4000004D => Key.End,
        0x4000004E => Key.PageDown,
        0x4000004F => Key.Right,
        0x40000050 => Key.Left,
        0x40000051 => Key.Down,
        0x40000052 => Key.Up,
        _ => Key.None,
    };

    private readonly KeyModifiers Held(int keys, KeyModifiers modifier) =>
        (modifiers & keys) != 0 ? modifier : KeyModifiers.None;
}

using System.Collections.Concurrent;

namespace Hollowcrest.Engine;

/// <summary>
/// Where a host reports what the player does. Positions are in pixels from the bottom left of the display. However
/// short a click is, the game sees its press in one frame and its release in a later one, each at its own position.
/// </summary>
public static class InputQueue
{
    private static readonly ConcurrentQueue<Report> reports = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        FocusGained,
        FocusLost,
    }

    public static void PointerMoved(Vector2 position) => reports.Enqueue(new(Kind.Move, position));

    public static void PointerPressed(Vector2 position) => reports.Enqueue(new(Kind.Press, position));

    public static void PointerReleased(Vector2 position) => reports.Enqueue(new(Kind.Release, position));

    /// <param name="notches">Positive away from the player.</param>
    public static void WheelTurned(float notches) => reports.Enqueue(new(Kind.Wheel, new(0, notches)));

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void KeyPressed(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        reports.Enqueue(new(Kind.KeyDown, Stroke: new(key, modifiers)));

    public static void KeyReleased(Key key) => reports.Enqueue(new(Kind.KeyUp, Stroke: new(key)));

    public static void CharacterTyped(char character) =>
        reports.Enqueue(new(Kind.KeyDown, Stroke: new(Key.None, Character: character)));

    public static void FocusChanged(bool hasFocus) =>
        reports.Enqueue(new(hasFocus ? Kind.FocusGained : Kind.FocusLost));

    internal static void Deliver()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (!Pointer.WasPressed && !Pointer.WasReleased && reports.TryDequeue(out var report))
            Apply(report);
    }

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Pointer.Position = report.Vector;
                break;
            case Kind.Press:
                Pointer.Press(report.Vector);
                break;
            case Kind.Release:
                Pointer.Release(report.Vector, isCancelled: false);
                break;
            case Kind.Wheel:
                Pointer.Wheel += report.Vector.Y;
                break;
            case Kind.KeyDown:
                Keyboard.Press(report.Stroke);
                break;
            case Kind.KeyUp:
                Keyboard.Release(report.Stroke.Key);
                break;
            case Kind.FocusGained:
                Stage.ReportFocus(true);
                break;
            case Kind.FocusLost:
                // The release of whatever is held would go to another window.
                Pointer.Release(Pointer.Position, isCancelled: true);
                Keyboard.ReleaseAll();
                Stage.ReportFocus(false);
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Vector = default, KeyStroke Stroke = default);
}

namespace Hollowcrest.Engine;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    private static readonly List<KeyStroke> strokes = [];
    private static readonly HashSet<Key> held = [];

    /// <summary>The keys pressed and the characters typed, in order.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => strokes;

    /// <summary>The axis "Horizontal" or "Vertical" of the arrow keys and WASD: -1, 0 or 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    internal static void BeginFrame() => strokes.Clear();

    internal static void Press(KeyStroke stroke)
    {
        strokes.Add(stroke);
        held.Add(stroke.Key);
    }

    internal static void Release(Key key) => held.Remove(key);

    internal static void ReleaseAll() => held.Clear();

    private static float Either(Key one, Key other) => held.Contains(one) || held.Contains(other) ? 1 : 0;
}

namespace Hollowcrest.Engine;

/// <summary>The mouse or the finger in this frame.</summary>
public static class Pointer
{
    /// <summary>In pixels from the bottom left of the display; during a drag it may lie outside.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool IsHeld { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>This frame's release was not the player's doing: the window lost the focus.</summary>
    public static bool WasCancelled { get; private set; }

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    internal static void BeginFrame()
    {
        WasPressed = WasReleased = WasCancelled = false;
        Wheel = 0;
    }

    internal static void Press(Vector2 position)
    {
        Position = position;
        WasPressed = !IsHeld;
        IsHeld = true;
    }

    internal static void Release(Vector2 position, bool isCancelled)
    {
        Position = position;
        WasReleased = IsHeld;
        WasCancelled = IsHeld && isCancelled;
        IsHeld = false;
    }
}

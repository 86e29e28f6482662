/*
 * Keeps a list of registered buttons and the one being held. Raycast picks among the hit buttons
 * the one closest to the main camera and remembers it, so that OnPointerUp releases that same
 * button wherever the pointer is by then.
 */
namespace Orvane;

/// <summary>Hands a press to the nearest <see cref="WorldSpaceButton"/> under the pointer.</summary>
public static class WorldSpaceRaycaster
{
    private static readonly List<WorldSpaceButton> buttons = [];

    private static WorldSpaceButton? pressedButton;

    public static void AddWorldSpaceButton(WorldSpaceButton button)
    {
        if (!buttons.Contains(button))
            buttons.Add(button);
    }

    public static void RemoveWorldSpaceButton(WorldSpaceButton button) => buttons.Remove(button);

    /// <returns>Whether a button took the press.</returns>
    public static bool Raycast(PointerEvent pointer)
    {
        if (buttons.Count == 0 || Camera.Main is not { } camera)
            return false;

        var rayOrigin = pointer.Position.ToWorldPosition();
        // MinBy gives null when no button is hit, which also clears the button held before.
        pressedButton = buttons.Where(button => button.Raycast(rayOrigin))
            .MinBy(button => Vector3.Distance(button.Transform.Position, camera.Transform.Position));
        pressedButton?.Press(pointer);
        return pressedButton is not null;
    }

    public static void OnPointerUp(PointerEvent pointer)
    {
        var released = pressedButton;
        pressedButton = null;
        released?.Release(pointer);
    }
}

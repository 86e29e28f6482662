namespace Hollowcrest.Engine;

/// <summary>What the pointer did to a widget.</summary>
/// <param name="Position">In pixels from the bottom left of the display.</param>
/// <param name="Target">The object under the pointer now; none when the release must not count as a click.</param>
public readonly record struct PointerEvent(Vector2 Position, SceneObject? Target);

// Each kind of event goes to the nearest running component that takes it, on or above the graphic that was hit.

/// <summary>A widget that takes presses and their releases.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A widget that takes a press that is let go over it again, with no drag between.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A drag that begins on another widget inside this one cancels that widget's press.</summary>
public interface IDragTarget
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>A widget that takes turns of the mouse wheel.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer, float notches);
}

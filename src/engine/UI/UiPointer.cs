/*
 * Dispatch reads the pointer state and runs a press, drag, release or wheel turn from it. Press
 * finds the object under the pointer and stores the nearest press, click and drag targets in
 * static fields. Drag and Release then work from those fields, so a gesture stays with the widgets
 * it began on. Starting a drag drops the click, and ends the press unless the same widget takes
 * both.
 */
namespace Hollowcrest.Engine;

/// <summary>Turns the pointer into the presses, clicks and drags of widgets.</summary>
public static class UiPointer
{
    /// <summary>
    /// How far the pointer moves before a press becomes a drag, as a fraction of the display's height.
    /// </summary>
    private const float DragThreshold = 0.01f;

    private static IPressTarget? pressTarget;
    private static IClickTarget? clickTarget;
    private static IDragTarget? dragTarget;
    private static Vector2 pressPosition;
    private static bool isDragging;

    /// <summary>The UI object that caught the latest press; none when it fell through to the world.</summary>
    public static SceneObject? PressedObject { get; private set; }

    /// <summary>The front UI object that catches the pointer at a pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel)
    {
        if (Camera.Main?.ScreenToWorld(pixel) is not { } point)
            return null;

        for (var i = Renderer.Running.Count - 1; i >= 0; i--)
        {
            if (Renderer.Running[i] is Canvas canvas && canvas.HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void Dispatch()
    {
        if (Pointer.WasPressed)
            Guard.Run(Press);
        else if (Pointer.IsHeld || Pointer.WasReleased)
            Guard.Run(Drag);

        if (Pointer.WasReleased)
            Guard.Run(Release);
        if (Pointer.Wheel != 0)
            Guard.Run(Turn);
    }

    private static void Press()
    {
        PressedObject = ObjectAt(Pointer.Position);
        pressPosition = Pointer.Position;
        pressTarget = TargetOf<IPressTarget>(PressedObject);
        clickTarget = TargetOf<IClickTarget>(PressedObject);
        dragTarget = TargetOf<IDragTarget>(PressedObject);
        isDragging = false;
        // A press on nothing, or with no key target on or above the object, clears the focus. It
        // is set before OnPointerDown, so that handler already sees the new focus.
        UiKeyboard.Focus = TargetOf<IKeyTarget>(PressedObject);
        pressTarget?.OnPointerDown(new(Pointer.Position, PressedObject));
    }

    private static void Drag()
    {
        if (dragTarget is not Component { IsRunning: true })
            return;

        if (!isDragging)
        {
            // On a display 1080 pixels high the pointer must travel 10.8 pixels.
            if (Vector2.Distance(pressPosition, Pointer.Position) < DragThreshold * Host.Current.Display.Size.Y)
                return;

            isDragging = true;
            clickTarget = null;
            if (!ReferenceEquals(pressTarget, dragTarget))
                EndPress(target: null);
            // Begins at the press position, and OnDrag follows at once with the present one, so
            // the distance covered below the threshold is not lost.
            dragTarget.OnDragBegin(new(pressPosition, PressedObject));
        }

        dragTarget.OnDrag(new(Pointer.Position, PressedObject));
    }

    private static void Release()
    {
        var pointer = new PointerEvent(Pointer.Position, Pointer.WasCancelled ? null : ObjectAt(Pointer.Position));
        EndPress(pointer.Target);
        // After a drag no click follows. Otherwise the release must resolve to the same click
        // target as the press, though the object hit may differ, such as two children of one
        // button.
        if (isDragging)
            dragTarget?.OnDragEnd(pointer);
        else if (clickTarget is not null && clickTarget == TargetOf<IClickTarget>(pointer.Target))
            clickTarget.OnPointerClick(pointer);
    }

    private static void EndPress(SceneObject? target)
    {
        // Cleared before the call, so a press ended by a drag is not ended again on release.
        var pressed = pressTarget;
        pressTarget = null;
        if (pressed is Component { IsDestroyed: false })
            pressed.OnPointerUp(new(Pointer.Position, target));
    }

    private static void Turn()
    {
        var hit = ObjectAt(Pointer.Position);
        TargetOf<IWheelTarget>(hit)?.OnWheel(new(Pointer.Position, hit), Pointer.Wheel);
    }

    private static T? TargetOf<T>(SceneObject? hit) where T : class =>
        hit is null
            ? null
            : hit.Components.Where(component => component.IsRunning).OfType<T>().FirstOrDefault()
                ?? TargetOf<T>(hit.Transform.Parent?.SceneObject);
}

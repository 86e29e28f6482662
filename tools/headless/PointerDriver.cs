using static Hollowcrest.Headless.Scenery;

namespace Hollowcrest.Headless;

/// <summary>Works the pointer by the same path as the window does. Points are in the world; each act takes a frame.</summary>
public sealed class PointerDriver(HeadlessGame game)
{
    private const int DragFrames = 3;

    public Vector2 Position { get; private set; }

    public void Press(Vector2 point) => Report(InputQueue.PointerPressed, point);

    public void MoveTo(Vector2 point) => Report(InputQueue.PointerMoved, point);

    /// <param name="point">Where a pointer that is still moving lets go; by default where it is.</param>
    public void Release(Vector2? point = null) => Report(InputQueue.PointerReleased, point ?? Position);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps a widget, and fails if the player could not: when it is hidden, covered or off the screen.</summary>
    public void Tap(SceneObject widget)
    {
        if (!CanReach(widget))
            throw new InvalidOperationException($"A tap on {widget} would hit {HitAt(MiddleOf(widget))?.ToString() ?? "nothing"}.");
        Tap(MiddleOf(widget));
    }

    public void Tap(Component widget) => Tap(widget.SceneObject);

    public void Tap(string pathEnd) => Tap(game.Find(pathEnd));

    public bool CanReach(SceneObject widget) => Scenery.CanReach(widget);

    public void Drag(Vector2 from, Vector2 by, int frames = DragFrames)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        Release();
    }

    public void Drag(Component from, Vector2 by) => Drag(MiddleOf(from.SceneObject), by);

    public void TurnWheel(Vector2 point, float notches)
    {
        InputQueue.PointerMoved(Camera.Main!.WorldToScreen(Position = point));
        InputQueue.WheelTurned(notches);
        game.Step();
    }

    private void Report(Action<Vector2> report, Vector2 point)
    {
        Position = point;
        report(Camera.Main!.WorldToScreen(point));
        game.Step();
    }
}

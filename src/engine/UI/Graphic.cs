namespace Hollowcrest.Engine;

/// <summary>What a UI object shows, and the shape by which it catches the pointer. An object has at most one.</summary>
public abstract class Graphic : Component, IUiPlaced
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the pointer for itself or the widget above it, and keeps it from what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Adds to the list in local space, in <see cref="Color"/> as the canvas groups have faded it.</summary>
    protected internal abstract void Draw(DrawList list, Color color);

    protected internal virtual bool Contains(Vector2 localPoint) => RectNode.Rect.Contains(localPoint);
}

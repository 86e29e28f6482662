namespace Hollowcrest.Engine;

/// <summary>The height that an object asks of the layout that holds it.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredHeight
    {
        get => RectNode.Size.Y;
        set => RectNode.Size = RectNode.Size with { Y = value };
    }
}

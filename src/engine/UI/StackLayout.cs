namespace Hollowcrest.Engine;

/// <summary>Lines up its active children at their own sizes, left to right or top to bottom.</summary>
public sealed class StackLayout : Component
{
    public bool IsVertical { get; init; }

    public float Spacing { get; init; }

    public Insets Padding { get; init; }

    /// <summary>The <see cref="Anchor"/> of the padded rectangle towards which the children gather.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Runs after every frame; call it to read the children's places earlier.</summary>
    public void Arrange()
    {
        var area = RectNode.Rect.Shrink(Padding);
        var slack = (IsVertical ? area.Height : area.Width) - Length();
        var cursor = IsVertical ? area.Max.Y - slack * (1 - Alignment.Y) : area.X + slack * Alignment.X;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            var size = child.Size;
            var aligned = area.Min + (area.Size - size) * Alignment;
            var corner = IsVertical ? aligned with { Y = cursor - size.Y } : aligned with { X = cursor };
            child.LocalPosition = new(corner + size * child.Pivot, 0);
            cursor += IsVertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }

    protected internal override void AfterFrame() => Arrange();

    private float Length()
    {
        var length = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
                length += (IsVertical ? child.Size.Y : child.Size.X) + Spacing;
        }

        return length;
    }

    private RectNode? ActiveChild(int index) =>
        Transform.Children[index] is RectNode { SceneObject.IsActiveInHierarchy: true } child ? child : null;
}

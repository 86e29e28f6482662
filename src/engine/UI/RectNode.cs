namespace Hollowcrest.Engine;

/// <summary>The transform of a UI object: a rectangle held to its parent's rectangle by anchors.</summary>
public sealed class RectNode : Transform, IUiPlaced
{
    private float depth;

    internal RectNode()
    {
    }

    /// <summary>A fraction of the parent, from its bottom left. Anchors set apart stretch the node with it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of its own rectangle by which the node is placed, turned and scaled.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100);

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.AsVector2();
            Change(ref depth, value.Z);
        }
    }

    public Vector2 Size
    {
        get => AnchoredSize + ExtraSize;
        set => ExtraSize = value - AnchoredSize;
    }

    /// <summary>In local space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, size);
        }
    }

    /// <summary>The world rectangle of a node that is not turned.</summary>
    public Rect WorldRect => Rect.Between(ToWorld(Rect.Min), ToWorld(Rect.Max));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => AnchoredPosition3D = value - new Vector3(AnchorPoint, 0);
    }

    RectNode IUiPlaced.RectNode => this;

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchoredSize => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>Gives the node a fixed size at an offset from one point of its parent, by default the middle.</summary>
    public RectNode Place(Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        AnchorMin = AnchorMax = anchor ?? Anchor.Center;
        AnchoredPosition = position;
        ExtraSize = size;
        return this;
    }

    /// <summary>Stretches the node over its parent, less a margin.</summary>
    public RectNode Fill(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        ExtraSize = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - Pivot * margin.Total;
        return this;
    }

    /// <summary>A point of the screen in local space; none while the node is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 pixel) =>
        Camera.Main is { } camera ? ToLocal(camera.ScreenToWorld(pixel)) : null;

    internal override Transform CopyPlacement() => new RectNode
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        AnchoredPosition3D = AnchoredPosition3D,
        ExtraSize = ExtraSize,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };
}

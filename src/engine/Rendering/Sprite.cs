namespace Hollowcrest.Engine;

/// <summary>A named picture. With a border it is drawn in nine slices, so that its corners keep their size.</summary>
public sealed class Sprite(string name, Texture texture) : Asset
{
    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    /// <summary>In UI units.</summary>
    public Vector2 Size => Texture.Size;

    public Insets Border { get; init; }

    public bool HasBorder => Border != default;

    /// <summary>The texture coordinates of what lies inside the border.</summary>
    public Rect InnerUv
    {
        get
        {
            var inner = new Rect(Vector2.Zero, Size).Shrink(Border);
            return new(inner.Min / Size, inner.Size / Size);
        }
    }
}

namespace Hollowcrest.Engine;

/// <summary>Draws a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly int overlayValue = NameHash.Of("_OverlayValue");

    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The point of the picture that sits on the object, from its bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>In local units. Until it is set, it is the size that the sprite was drawn for.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / Camera.UiUnitsPerWorldUnit;
        set => size = value;
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        const float BorderScale = 1 / Camera.UiUnitsPerWorldUnit;
        var area = new Rect(-Pivot * Size, Size);
        list.AddSprite(Sprite, area, Color, BorderScale, IsAdditive);

        // Each whole unit of the overlay adds the sprite's light once more.
        for (var glow = Values.GetFloat(overlayValue); glow > 0; glow--)
            list.AddSprite(Sprite, area, Color.Faded(Math.Min(glow, 1)), BorderScale, isAdditive: true);
    }
}

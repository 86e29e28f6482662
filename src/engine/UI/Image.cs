namespace Hollowcrest.Engine;

/// <summary>
/// Shows a sprite, or a plain rectangle without one. A sprite with a border covers the node in nine slices; any
/// other keeps its proportions inside it.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Covers the whole node even if that distorts the sprite.</summary>
    public bool Stretches { get; init; }

    /// <summary>Thins or thickens the border of a nine-slice sprite.</summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>How much of the picture shows, swept clockwise from the top like the face of a timer.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override void Draw(DrawList list, Color color)
    {
        var area = RectNode.Rect;
        if (Sprite is { HasBorder: false } && !Stretches)
        {
            var fit = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }

        if (FillAmount < 1)
            DrawSweep(list, area, color);
        else if (Sprite is null)
            list.AddQuad(null, area, Rect.Unit, color, IsAdditive);
        else
            list.AddSprite(Sprite, area, color, BorderScale, IsAdditive);
    }

    private void DrawSweep(DrawList list, Rect area, Color color)
    {
        // Steps of an eighth meet every corner of the rectangle.
        const float Step = 1f / 8;
        for (var from = 0f; from < FillAmount; from += Step)
        {
            ReadOnlySpan<Vector2> uvs = [Anchor.Center, EdgeAt(from), EdgeAt(Math.Min(from + Step, FillAmount))];
            ReadOnlySpan<Vector2> points = [area.At(uvs[0]), area.At(uvs[1]), area.At(uvs[2])];
            list.AddMesh(Sprite?.Texture, points, uvs, [0, 1, 2], color, IsAdditive);
        }

        static Vector2 EdgeAt(float turn)
        {
            var direction = Maths.Direction(90 - 360 * turn);
            return Anchor.Center + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
        }
    }
}

namespace Orvane;

/// <summary>A nine-slice picture that fills up along one direction, such as a progress bar with round ends.</summary>
public sealed class SlicedFilledImage : Graphic
{
    private const float LeastFill = 0.001f;

    public enum FillDirection
    {
        Right,
        Left,
        Up,
        Down,
    }

    public Sprite? sprite { get; set; }

    /// <summary>Shown in place of the sprite for as long as it is set.</summary>
    public Sprite? overrideSprite { get; set; }

    public FillDirection fillDirection { get; set; }

    public float fillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public bool fillCenter { get; set; } = true;

    /// <summary>Squeezes the whole picture into the filled part, instead of cutting it off there.</summary>
    public bool preserveBorder { get; set; }

    /// <summary>The greater it is, the thinner the border.</summary>
    public float pixelsPerUnitMultiplier { get; set => field = Math.Max(value, 0.01f); } = 1;

    /// <summary>How opaque a point must be to catch the pointer. Only a <see cref="PixelTexture"/> can tell.</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    public Sprite? activeSprite => overrideSprite ?? sprite;

    /// <summary>Units of the sprite to one of the canvas.</summary>
    public float pixelsPerUnit => pixelsPerUnitMultiplier;

    public bool hasBorder => activeSprite is { HasBorder: true };

    public Texture? mainTexture => activeSprite?.Texture;

    public Vector2 PreferredSize => (activeSprite?.Size ?? Vector2.Zero) / pixelsPerUnit;

    private int FillAxis => fillDirection is FillDirection.Right or FillDirection.Left ? 0 : 1;

    private bool FillsBackwards => fillDirection is FillDirection.Left or FillDirection.Down;

    public void OnPopulateMesh(DrawList list, Color color)
    {
        var area = RectNode.Rect;
        if (activeSprite is not { } shown)
        {
            list.AddQuad(null, area, Rect.Unit, color);
            return;
        }

        if (fillAmount < LeastFill)
            return;

        var filled = FilledPart(area);
        var outer = preserveBorder && shown.HasBorder ? filled : area;
        var (inner, innerUv) = (InsideBorder(shown, area, outer), shown.InnerUv);
        ReadOnlySpan<Vector2> lines = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uvLines = [Vector2.Zero, innerUv.Min, innerUv.Max, Vector2.One];
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                var cell = Rect.Cell(lines, x, y);
                var part = cell.Intersect(filled);
                if (part.Width <= 0 || part.Height <= 0 || ((x, y) == (1, 1) && shown.HasBorder && !fillCenter))
                    continue;

                var uv = Rect.Cell(uvLines, x, y);
                var partUv = Rect.Between(uv.At(cell.FractionAt(part.Min)), uv.At(cell.FractionAt(part.Max)));
                list.AddQuad(shown.Texture, part, partUv, color);
            }
        }
    }

    protected override void Draw(DrawList list, Color color) => OnPopulateMesh(list, color);

    protected override bool Contains(Vector2 localPoint)
    {
        if (!base.Contains(localPoint) || alphaHitTestMinimumThreshold > 1)
            return false;
        if (alphaHitTestMinimumThreshold <= 0 || activeSprite is not { Texture: PixelTexture pixels } shown)
            return true;

        var area = RectNode.Rect;
        var inner = InsideBorder(shown, area, area);
        return pixels[Texel(0), Texel(1)].A / 255f >= alphaHitTestMinimumThreshold;

        // Each of the three slices adds the share of its texture that lies before the point.
        int Texel(int axis)
        {
            var (point, uv) = (localPoint[axis], shown.InnerUv);
            var fraction = uv.Min[axis] * Maths.InverseLerp(area.Min[axis], inner.Min[axis], point)
                + uv.Size[axis] * Maths.InverseLerp(inner.Min[axis], inner.Max[axis], point)
                + (1 - uv.Max[axis]) * Maths.InverseLerp(inner.Max[axis], area.Max[axis], point);
            return (int)Math.Min(fraction * pixels.Size[axis], pixels.Size[axis] - 1);
        }
    }

    private Rect FilledPart(Rect area)
    {
        var size = area.Size.WithElement(FillAxis, area.Size[FillAxis] * fillAmount);
        return new(FillsBackwards ? area.Max - size : area.Min, size);
    }

    /// <summary>The middle slice of a picture that is laid over <paramref name="outer"/>, a part of the area.</summary>
    private Rect InsideBorder(Sprite shown, Rect area, Rect outer)
    {
        var border = shown.Border * (1 / pixelsPerUnit);
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, new(Maths.Tiny)));
        var min = outer.Min + new Vector2(border.Left, border.Bottom) * squeeze;
        var max = outer.Max - new Vector2(border.Right, border.Top) * squeeze;

        // Where a short fill leaves no room for both borders, the one at its start keeps its size.
        return FillsBackwards ? Rect.Between(Vector2.Min(min, max), max) : Rect.Between(min, Vector2.Max(min, max));
    }
}

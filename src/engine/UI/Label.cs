namespace Hollowcrest.Engine;

/// <summary>Text in a rectangle. It shrinks rather than spill over, since the typeface may differ by machine.</summary>
public sealed class Label : Graphic
{
    [NotCopied] private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 48;

    /// <summary>Breaks lines between words to fit the width.</summary>
    public bool Wraps { get; init; }

    public bool ShrinksToFit { get; init; } = true;

    /// <summary>An <see cref="Anchor"/> of the rectangle.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; init; }

    /// <summary>The room that the text needs at its full font size, wrapped to the present width if it wraps.</summary>
    public Vector2 PreferredSize => TextLayout.Measure(Text, FontSize, Wraps ? RectNode.Size.X : float.MaxValue);

    protected internal override void Draw(DrawList list, Color color)
    {
        var area = RectNode.Rect;
        layout.Fit(Text, FontSize, area.Size, Wraps, ShrinksToFit);

        var lineHeight = layout.FontSize * TextLayout.LineHeight;
        var y = area.At(Alignment).Y + (1 - Alignment.Y) * lineHeight * layout.Lines.Count - lineHeight / 2;
        var outlineWidth = OutlineWidth * layout.FontSize / FontSize;
        foreach (var (line, width) in layout.Lines)
        {
            var start = new Vector2(area.X + (area.Width - width) * Alignment.X, y);
            list.AddText(line, start, layout.FontSize, color, OutlineColor, outlineWidth);
            y -= lineHeight;
        }
    }
}

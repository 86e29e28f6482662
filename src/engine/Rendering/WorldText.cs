namespace Hollowcrest.Engine;

/// <summary>One line of text in the world, centred on its object. Its sizes are in UI units.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    public int FontSize { get; set; } = 48;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    public float OutlineWidth { get; init; }

    protected override void Draw(DrawList list)
    {
        list.ToWorld = Matrix3x2.CreateScale(1 / Camera.UiUnitsPerWorldUnit) * list.ToWorld;
        var start = new Vector2(-Host.Current.Font.Width(Text) * FontSize / 2, 0);
        list.AddText(Text, start, FontSize, Color, OutlineColor, OutlineWidth);
    }
}

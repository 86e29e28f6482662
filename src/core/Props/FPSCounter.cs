using System.Globalization;

namespace Orvane;

/// <summary>Writes the frame rate in the top right corner of the screen, over everything else.</summary>
public sealed class FPSCounter : Renderer
{
    private const float FontSize = 16;

    /// <summary>The middle of the label's right end, in pixels from that corner.</summary>
    private static readonly Vector2 labelEnd = new(-10, -10);

    private int fps;
    private string text = "00";

    public FPSCounter() => Order = int.MaxValue;

    protected override void EveryFrame()
    {
        if (Clock.UnscaledDelta <= 0 || (int)(1 / Clock.UnscaledDelta) is var latest && latest == fps)
            return;

        fps = latest;
        text = fps.ToString("00", CultureInfo.InvariantCulture);
    }

    protected override void Draw(DrawList list)
    {
        var pixel = list.View.Size / Host.Current.Display.Size;
        list.ToWorld = Matrix3x2.CreateScale(pixel) * Matrix3x2.CreateTranslation(list.View.Max);
        var start = labelEnd.AddToX(-Host.Current.Font.Width(text) * FontSize);
        list.AddText(text, start, FontSize, Color.White, Color.Black, outlineWidth: 1);
    }
}

using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Hollowcrest.Desktop;

/// <summary>
/// Turns each line of text into one picture with its outline. Drawn letter by letter, the outlines would overlap
/// and show through each other as soon as the line faded.
/// </summary>
internal sealed class TextLines(GraphicsDevice device, Typeface typeface)
{
    /// <summary>In pixels.</summary>
    private const float SmallestEm = 16;
    private const float LargestEm = 512;
    private const int WidestLine = 8192;

    private readonly TextureCache<Look, Line> lines = new();

    /// <summary>Adds the quad of a line, and returns what to paint it with.</summary>
    public Paint AddTo(Geometry geometry, TextRun run, float pixelsPerUnit)
    {
        var toWorld = Matrix3x2.CreateScale(run.FontSize) * run.ToWorld;
        var stretch = Math.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        var look = LookOf(run, stretch * pixelsPerUnit);
        var line = lines.Find(look) ?? lines.Add(look, Rasterise(look));

        var opacity = Maths.Clamp01(run.Color.A);
        var fade = (ByteColor)new Color(opacity, opacity, opacity, opacity);
        geometry.Add([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 2, 3, 0]);
        return new(line.Texture);

        Vertex Corner(float u, float v) => new(Vector2.Transform(line.Area.At(new(u, v)), toWorld), new(u, v), fade);
    }

    public void EndFrame() => lines.EndFrame();

    private static Look LookOf(TextRun run, float emOnScreen)
    {
        // In steps of half an octave, so that a line that grows is rasterised only a few times. That leaves it
        // between 1.4 and 2 times its size on screen, which is as much as a bilinear filter smooths.
        var em = MathF.Pow(2, MathF.Floor(2 * MathF.Log2(emOnScreen)) / 2 + 1);
        return new(
            run.Text,
            Math.Clamp(em, SmallestEm, LargestEm),
            (ByteColor)(run.Color with { A = 1 }),
            (ByteColor)run.OutlineColor.Faded(1 / run.Color.A),
            MathF.Round(run.OutlineWidth / run.FontSize, 3));
    }

    private static SKPaint Brush(ByteColor color) =>
        new() { Color = new SKColor(color.R, color.G, color.B, color.A), IsAntialias = true };

    private Line Rasterise(Look look)
    {
        using var letters = typeface.Outline(look.Text, look.Em);
        var outlineWidth = look.OutlineWidth * look.Em;
        var box = SKRectI.Ceiling(SKRect.Inflate(letters.Bounds, outlineWidth + 2, outlineWidth + 2), outwards: true);
        box.Right = Math.Min(box.Right, box.Left + WidestLine);

        using var raster = new Raster(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            if (outlineWidth > 0)
            {
                using var outline = Brush(look.OutlineColor);
                outline.Style = SKPaintStyle.Stroke;
                outline.StrokeJoin = SKStrokeJoin.Round;
                outline.StrokeWidth = outlineWidth * 2;
                canvas.DrawPath(letters, outline);
            }

            using var fill = Brush(look.Color);
            canvas.DrawPath(letters, fill);
        });
        var area = new Rect(new Vector2(box.Left, -box.Bottom) / look.Em, new Vector2(box.Width, box.Height) / look.Em);
        return new(raster.Upload(device).Texture, area);
    }

    /// <param name="Em">In pixels.</param>
    /// <param name="OutlineWidth">In ems.</param>
    private readonly record struct Look(
        string Text, float Em, ByteColor Color, ByteColor OutlineColor, float OutlineWidth);

    private sealed class Line(Texture2D texture, Rect area) : CachedTexture(texture)
    {
        /// <summary>In ems, from the middle of the line's left end.</summary>
        public Rect Area { get; } = area;
    }
}

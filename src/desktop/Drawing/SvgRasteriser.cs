using SkiaSharp;
using Svg.Skia;

namespace Hollowcrest.Desktop;

/// <summary>Turns SVG files into pixels. It may be called from any thread.</summary>
internal static class SvgRasteriser
{
    /// <summary>In square UI units. Larger pictures are scenery, which is drawn only at its own size.</summary>
    private const float SceneryArea = 520_000;

    /// <summary>Pixels to spare for the rest, so that they stay sharp when they swell, turn or move.</summary>
    private const float Oversampling = 1.5f;

    public static Raster Rasterise(Stream file, float pixelsPerUnit)
    {
        using var svg = new SKSvg();
        var picture = Load(svg, file);
        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var isScenery = size.X * size.Y > SceneryArea;
        var pixels = Vector2.Max(Vector2.Round(size * pixelsPerUnit * (isScenery ? 1 : Oversampling)), Vector2.One);

        var raster = new Raster((int)pixels.X, (int)pixels.Y, canvas => Draw(picture, canvas, pixels))
        {
            IsScenery = isScenery,
        };
        if (!isScenery)
            raster.AddMipmaps();
        return raster;
    }

    /// <summary>A square with straight alpha and its top row first, as window systems take it.</summary>
    public static SKBitmap Icon(Stream file, int size)
    {
        using var svg = new SKSvg();
        var icon = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Draw(Load(svg, file), canvas, new(size));
        return icon;
    }

    private static SKPicture Load(SKSvg svg, Stream file) =>
        svg.Load(file) is { CullRect.IsEmpty: false } picture
            ? picture
            : throw new FormatException("It is not an SVG picture with a width and a height.");

    private static void Draw(SKPicture picture, SKCanvas canvas, Vector2 pixels)
    {
        canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}

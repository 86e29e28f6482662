using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Hollowcrest.Desktop;

/// <summary>A picture on the graphics card.</summary>
/// <param name="IsOpaque">Whether it covers all that is behind it, so that it needs no blending.</param>
internal readonly record struct Paint(Texture2D Texture, bool IsOpaque = false);

/// <summary>Premultiplied pixels on their way to the graphics card, row by row from the bottom.</summary>
internal sealed class Raster : IDisposable
{
    private readonly List<SKBitmap> levels;
    private readonly bool isOpaque;

    /// <param name="draw">Draws in pixels from the top left.</param>
    public Raster(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);

        levels = [bitmap];
        using var pixels = bitmap.PeekPixels();
        isOpaque = pixels.ComputeIsOpaque();
    }

    private Raster(SKBitmap bitmap, bool isOpaque) => (levels, this.isOpaque) = ([bitmap], isOpaque);

    /// <summary>Drawn only at its own size, without mipmaps; it waits packed while no screen shows it.</summary>
    public bool IsScenery { get; init; }

    public void AddMipmaps()
    {
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var half = NewBitmap(Math.Max(levels[^1].Width / 2, 1), Math.Max(levels[^1].Height / 2, 1));
            levels[^1].ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add(half);
        }
    }

    public Paint Upload(GraphicsDevice device)
    {
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, levels.Count > 1, SurfaceFormat.Color);
        // Not from a pool, which would keep the largest picture's worth of bytes for ever.
        var bytes = GC.AllocateUninitializedArray<byte>(levels[0].ByteCount);
        for (var level = 0; level < levels.Count; level++)
        {
            levels[level].GetPixelSpan().CopyTo(bytes);
            texture.SetData(level, null, bytes, 0, levels[level].ByteCount);
        }
        return new(texture, isOpaque);
    }

    public PackedRaster Pack()
    {
        using var packed = new MemoryStream();
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest))
            deflate.Write(levels[0].GetPixelSpan());
        return new(levels[0].Width, levels[0].Height, isOpaque, packed.ToArray());
    }

    public static Raster Unpack(PackedRaster packed)
    {
        var bitmap = NewBitmap(packed.Width, packed.Height);
        using var inflate = new ZLibStream(new MemoryStream(packed.Bytes), CompressionMode.Decompress);
        inflate.ReadExactly(bitmap.GetPixelSpan());
        return new(bitmap, packed.IsOpaque);
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}

/// <summary>A raster's pixels deflated: the flat colours of drawn art make them half their size or less.</summary>
internal sealed record PackedRaster(int Width, int Height, bool IsOpaque, byte[] Bytes);

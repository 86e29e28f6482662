using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Hollowcrest.Desktop;

/// <summary>Every picture under art/ as a texture of the size that the window needs.</summary>
internal sealed class ArtLibrary(string assetFolder) : IDisposable
{
    private const string FirstShown = "art/title/loading.svg";

    /// <summary>While the window's edge is being dragged, the old textures are stretched.</summary>
    private static readonly TimeSpan settleTime = TimeSpan.FromSeconds(0.3);

    private readonly string[] files = FilesIn(assetFolder);
    private readonly Dictionary<string, Paint> paints = [];
    private readonly Stopwatch sinceResize = new();
    private ArtBatch? batch;
    private float wantedScale;

    public bool IsReady => paints.Count == files.Length;

    /// <summary>Called every frame; it starts work when the size has changed and then come to rest.</summary>
    public void RasteriseFor(float pixelsPerUnit)
    {
        if (pixelsPerUnit != wantedScale)
        {
            wantedScale = pixelsPerUnit;
            sinceResize.Restart();
        }

        if (batch is not null && sinceResize.Elapsed < settleTime)
            return;

        sinceResize.Reset();
        batch?.Dispose();
        batch = new ArtBatch(assetFolder, files, pixelsPerUnit);
    }

    /// <summary>Takes in the pictures that have been finished since the last frame.</summary>
    public void Upload(GraphicsDevice device)
    {
        while (UploadNext(device, waits: false))
            continue;
    }

    /// <summary>Waits for a picture that is not ready, so that no frame is drawn with a hole in it.</summary>
    public Paint PaintOf(SvgTexture picture, GraphicsDevice device)
    {
        Paint paint;
        while (!paints.TryGetValue(picture.File, out paint))
        {
            if (!UploadNext(device, waits: true))
                throw new AssetException(picture.File, "The file is missing.");
        }

        return paint;
    }

    public SKBitmap Icon(string file, int size) => Assets.Read(assetFolder, file, svg => SvgRasteriser.Icon(svg, size));

    public void Dispose() => batch?.Dispose();

    private static string[] FilesIn(string assetFolder)
    {
        var folder = Path.Combine(assetFolder, "art");
        if (!Directory.Exists(folder))
            throw new AssetException("art", "The folder is missing.");

        // The largest go first, so that no thread is left with a long job at the end.
        return
        [
            .. new DirectoryInfo(folder).EnumerateFiles("*.svg", SearchOption.AllDirectories)
                .OrderByDescending(file => file.Length)
                .Select(file => Path.GetRelativePath(assetFolder, file.FullName).Replace('\\', '/'))
                .OrderBy(file => file != FirstShown),
        ];
    }

    private bool UploadNext(GraphicsDevice device, bool waits)
    {
        if (batch?.Take(waits) is not var (file, raster))
            return false;

        paints.GetValueOrDefault(file).Texture?.Dispose();
        using (raster)
            paints[file] = raster.Upload(device);

        // Rasterising leaves tens of megabytes behind, and play makes too little garbage to ever collect them.
        if (batch.IsDone)
        {
            SKGraphics.PurgeAllCaches();
            Memory.Release();
        }
        return true;
    }
}

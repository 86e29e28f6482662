using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Hollowcrest.Desktop;

/// <summary>
/// Every picture under art/ as a texture of the size that the window needs. Scenery, a screen's worth of pixels each,
/// is on the graphics card only while it is shown, and waits packed in between.
/// </summary>
internal sealed class ArtLibrary(string assetFolder) : IDisposable
{
    private const string FirstShown = "art/title/loading.svg";

    /// <summary>While the window's edge is being dragged, the old textures are stretched.</summary>
    private static readonly TimeSpan settleTime = TimeSpan.FromSeconds(0.3);

    /// <summary>Long enough that a glance at another screen unpacks nothing when the player comes back.</summary>
    private static readonly TimeSpan sceneryKept = TimeSpan.FromSeconds(8);

    private readonly string[] files = FilesIn(assetFolder);
    private readonly HashSet<string> finished = [];
    private readonly Dictionary<string, Paint> paints = [];
    private readonly Dictionary<string, PackedRaster> packedScenery = [];
    private readonly Dictionary<string, long> sceneryShownAt = [];
    private readonly Stopwatch sinceResize = new();
    private ArtBatch? batch;
    private float wantedScale;

    public bool IsReady => finished.Count == files.Length;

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

    /// <summary>Takes in the pictures that have been finished since the last frame, and lets go of unseen scenery.</summary>
    public void Upload(GraphicsDevice device)
    {
        while (UploadNext(device, waits: false))
            continue;

        foreach (var (file, shownAt) in sceneryShownAt)
        {
            if (Stopwatch.GetElapsedTime(shownAt) <= sceneryKept)
                continue;

            sceneryShownAt.Remove(file);
            if (paints.Remove(file, out var paint))
                paint.Texture.Dispose();
        }
    }

    /// <summary>Waits for a picture that is not ready, so that no frame is drawn with a hole in it.</summary>
    public Paint PaintOf(SvgTexture picture, GraphicsDevice device)
    {
        var file = picture.File;
        Paint paint;
        while (!paints.TryGetValue(file, out paint))
        {
            if (packedScenery.TryGetValue(file, out var packed))
            {
                using var raster = Raster.Unpack(packed);
                paints[file] = raster.Upload(device);
            }
            else if (!UploadNext(device, waits: true))
            {
                throw new AssetException(file, "The file is missing.");
            }
        }

        if (packedScenery.ContainsKey(file))
            sceneryShownAt[file] = Stopwatch.GetTimestamp();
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
        if (batch?.Take(waits) is not var (file, raster, packed))
            return false;

        finished.Add(file);
        if (paints.Remove(file, out var old))
            old.Texture.Dispose();
        if (packed is not null)
            packedScenery[file] = packed;
        using (raster)
        {
            if (raster is not null)
                paints[file] = raster.Upload(device);
        }

        // Rasterising leaves tens of megabytes behind, and play makes too little garbage to ever collect them.
        if (batch.IsDone)
        {
            SKGraphics.PurgeAllCaches();
            Memory.Release();
        }
        return true;
    }
}

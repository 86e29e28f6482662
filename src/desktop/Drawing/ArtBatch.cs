using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Hollowcrest.Desktop;

/// <summary>Rasterises a list of pictures at one size, in its order, on background threads.</summary>
internal sealed class ArtBatch : IDisposable
{
    /// <summary>How many pictures may wait to be taken; it keeps the whole art from being in memory twice.</summary>
    private const int Backlog = 32;

    private readonly BlockingCollection<Result> results = new(Backlog);
    private readonly CancellationTokenSource cancellation = new();
    private int untaken;

    public ArtBatch(string assetFolder, string[] files, float pixelsPerUnit)
    {
        untaken = files.Length;
        var waiting = new ConcurrentQueue<string>(files);
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 6); i++)
            new Thread(Work) { Name = "Art", IsBackground = true }.Start();

        void Work()
        {
            while (!cancellation.IsCancellationRequested && waiting.TryDequeue(out var file))
                Offer(Rasterise(file));
        }

        Result Rasterise(string file)
        {
            try
            {
                var raster = Assets.Read(assetFolder, file, svg => SvgRasteriser.Rasterise(svg, pixelsPerUnit));
                if (!raster.IsScenery)
                    return new(new(file, raster, null));

                using (raster)
                    return new(new(file, null, raster.Pack()));
            }
            catch (AssetException fault)
            {
                return new(null, fault);
            }
        }
    }

    public bool IsDone => untaken == 0;

    /// <summary>A finished picture, if there is one. A picture that could not be read throws here.</summary>
    public Picture? Take(bool waits)
    {
        if (IsDone || !results.TryTake(out var result, waits ? Timeout.Infinite : 0))
            return null;

        untaken--;
        if (result.Fault is not null)
            ExceptionDispatchInfo.Throw(result.Fault);
        return result.Picture;
    }

    public void Dispose()
    {
        cancellation.Cancel();
        while (results.TryTake(out var result))
            result.Picture?.Raster?.Dispose();
    }

    private void Offer(Result result)
    {
        try
        {
            results.Add(result, cancellation.Token);
        }
        catch (OperationCanceledException)
        {
            result.Picture?.Raster?.Dispose();
        }
    }

    /// <summary>Scenery comes packed, and the rest as a raster to upload.</summary>
    public sealed record Picture(string File, Raster? Raster, PackedRaster? Packed);

    private sealed record Result(Picture? Picture, AssetException? Fault = null);
}

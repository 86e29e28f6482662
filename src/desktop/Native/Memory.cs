using System.Runtime.InteropServices;

namespace Hollowcrest.Desktop;

/// <summary>The process's managed and native heaps.</summary>
internal static unsafe class Memory
{
    // glibc's names for two of its settings.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Gives textures and rasters pages of their own, which go back to the system the moment they are freed, and keeps
    /// the art threads to two heaps, which would otherwise each hold on to what they once needed.
    /// </summary>
    public static void Configure()
    {
        if (!TryFind("mallopt", out var address))
            return;

        var setting = (delegate* unmanaged<int, int, int>)address;
        setting(MmapThreshold, 1 << 20);
        setting(ArenaMax, 2);
    }

    /// <summary>Hands all that is free back to the system. It takes some milliseconds.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

        // Only glibc has this, and only glibc holds on to what its threads have freed.
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool TryFind(string function, out nint address) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
}

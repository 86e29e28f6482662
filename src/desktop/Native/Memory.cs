using System.Runtime.InteropServices;

namespace Hollowcrest.Desktop;

/// <summary>The process's managed and native heaps.</summary>
internal static unsafe class Memory
{
    /// <summary>Hands all that is free back to the system. It takes some milliseconds.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

        // Only glibc has this, and only glibc holds on to what its threads have freed.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}

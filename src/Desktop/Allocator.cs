using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>The C library's memory allocator on Linux, which keeps pools of memory for the threads that ask for it.</summary>
public static unsafe class Allocator
{
    // The C library's name for the most pools that it keeps.
    private const int MostPools = -8;

    /// <summary>
    /// Has it make no more than two pools, rather than one for each thread up to eight for each core. Each pool keeps what was
    /// freed in it, and with one for each of the threads that rasterise pictures and fill pixels, the benchmark's peak was 6 MB
    /// higher (12 MB when the pools are limited before the process starts). Called first, since the pools already made remain.
    /// </summary>
    public static void SharePools()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MostPools, 2);
        }
    }
}

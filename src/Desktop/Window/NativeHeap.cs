using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>The C library's allocator, from which all pixels and textures come.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Left to itself, glibc soon keeps freed blocks of up to 32 MB for each thread that has ever made a picture.</summary>
    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MostArenas, 2);
            set(MapThreshold, 1 << 20);
            set(TrimThreshold, 8 << 20);
        }
    }
}

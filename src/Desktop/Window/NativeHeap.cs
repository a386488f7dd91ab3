using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>The C library's allocator, from which all pixels and textures come.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>Left to itself, glibc soon keeps freed blocks of up to 32 MB for each thread that has ever made one.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdSetting, LargeBlock);
        }
    }
}

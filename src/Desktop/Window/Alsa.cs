using System.Runtime.InteropServices;

namespace Bonkaro.Desktop;

/// <summary>The sound library of Linux, which complains on standard error about every device that it does not find.</summary>
internal static unsafe class Alsa
{
    /// <summary>Nothing is lost: SDL reports the failure too, and that goes to the log.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}

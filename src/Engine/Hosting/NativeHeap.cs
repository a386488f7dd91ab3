using System.Runtime.InteropServices;

namespace Bonkaro.Engine;

/// <summary>The C library's allocator, from which all pixels and textures come. Only glibc needs telling to give memory back.</summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private delegate int SetOption(int option, int value);

    private delegate int Trim(nuint bytesToKeep);

    /// <summary>Left to itself, it soon keeps freed blocks of up to 32 MB for each thread that has ever made a picture.</summary>
    public static void KeepLean()
    {
        if (Find<SetOption>("mallopt") is { } set)
        {
            set(MostArenas, 2);
            set(MapThreshold, 512 << 10);
            set(TrimThreshold, 8 << 20);
        }
    }

    internal static void GiveBackFreePages() => Find<Trim>("malloc_trim")?.Invoke(0);

    private static T? Find<T>(string name)
        where T : Delegate =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}

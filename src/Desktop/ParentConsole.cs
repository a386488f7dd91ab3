using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Bonkaro.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that Explorer opens no console window beside it. Such a program has no console,
/// so what it prints would go nowhere: started from a terminal, it prints to that terminal's console instead.
/// </summary>
internal static partial class ParentConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ParentProcess = uint.MaxValue;
    private const uint ReadAndWrite = 0xC0000000;
    private const uint ShareReadAndWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>Does nothing elsewhere, or where there is no console to join. Call it before anything is printed.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || (IsSet(StandardOutput) && IsSet(StandardError)) || !AttachConsole(ParentProcess))
        {
            return;
        }

        nint console = CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        foreach (int stream in (int[])[StandardOutput, StandardError])
        {
            // Output that the terminal sent to a file or a pipe keeps going there.
            if (console != -1 && !IsSet(stream))
            {
                SetStdHandle(stream, console);
            }
        }
    }

    [SupportedOSPlatform("windows")]
    private static bool IsSet(int stream) => GetStdHandle(stream) is not (0 or -1);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    [SupportedOSPlatform("windows")]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}

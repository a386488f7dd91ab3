using System.Diagnostics;
using Bonkaro.Playtest;

namespace Bonkaro.Tests;

/// <summary>
/// A real disk of its own that can be filled up: a small tmpfs, mounted for the test. Mounting needs root, as the tests and CI
/// run; elsewhere the test fails and says so, rather than passing untried.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder _mountPoint = new();

    public SmallDisk(int kilobytes = 4096)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", _mountPoint.Path);
        Directory.CreateDirectory(Folder);
    }

    /// <summary>A folder on the disk, for a data folder.</summary>
    public string Folder => System.IO.Path.Combine(_mountPoint.Path, "data");

    public string this[string name] => System.IO.Path.Combine(Folder, name);

    /// <summary>Fills the disk until only about that much is free.</summary>
    public void Leave(long bytes) => Leave(Folder, bytes);

    /// <summary>Frees what <see cref="Leave(long)"/> took.</summary>
    public void Clear() => Clear(Folder);

    /// <summary>The same for the disk of a data folder made by <see cref="Folder"/>, from a fresh copy of the game.</summary>
    public static void Leave(string folder, long bytes)
    {
        string filler = Filler(folder);
        File.Delete(filler);
        long free = new DriveInfo(System.IO.Path.GetDirectoryName(filler)!).AvailableFreeSpace, fill = free - bytes;
        Assert.True(fill >= 0, $"The disk has only {free} bytes free, not {bytes}.");
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write);
        var block = new byte[64 * 1024];
        try
        {
            for (long written = 0; written < fill; written += block.Length)
            {
                stream.Write(block, 0, (int)Math.Min(block.Length, fill - written));
            }
        }
        catch (IOException) when (bytes == 0)
        {
            // Full is what was asked for.
        }
    }

    public static void Clear(string folder) => File.Delete(Filler(folder));

    public void Dispose()
    {
        // Lazily, as a file that the game has only just closed may keep it busy for a moment.
        Run("umount", "--lazy", _mountPoint.Path);
        _mountPoint.Dispose();
    }

    private static string Filler(string folder) => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(folder)!, "filler");

    private static void Run(string command, params string[] arguments)
    {
        ProcessStartInfo start = new(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(
            process.ExitCode == 0,
            $"This test needs a small disk of its own, and `{command} {string.Join(' ', arguments)}` failed (it needs root): {error.Trim()}");
    }
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonkaro.Engine;

/// <summary>
/// Reads a file whole, but only a regular file of no more than a given size. A pipe, a device or a folder where a file should be
/// is refused without waiting on it, so that a strange data folder can neither hang the game nor feed it without end.
/// </summary>
public static partial class RegularFile
{
    // What the C library calls errors and flags, where Linux and macOS agree, and where they differ.
    private const int NoSuchFile = 2;
    private const int Refused = 13;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;
    private const int RegularBits = 0x8000;
    private const int LinuxReading = 0;
    private const int LinuxWithoutWaiting = 0x800;
    private const int LinuxClosedOnExec = 0x80000;
    private const int LinuxThisFile = 0x1000;
    private const uint LinuxTypeOnly = 1;
    private const int MacReading = 0;
    private const int MacWithoutWaiting = 0x4;
    private const int MacClosedOnExec = 0x1000000;

    /// <param name="most">The most bytes that it may hold; a larger file counts as damaged.</param>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link points at nothing.</exception>
    /// <exception cref="IOException">It is not a regular file, is larger than <paramref name="most"/> bytes, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path, long most)
    {
        using SafeFileHandle file = Open(path);
        long length = RandomAccess.GetLength(file);
        if (length > most)
        {
            throw new IOException($"It holds {length} bytes, more than the {most} that it may.");
        }

        var contents = new byte[length];
        int read = 0;
        try
        {
            for (int count; read < length && (count = RandomAccess.Read(file, contents.AsSpan(read), read)) > 0;)
            {
                read += count;
            }
        }
        catch (NotSupportedException error)
        {
            // Where the system could not tell what it is, one that cannot be read from any place is no regular file.
            throw new IOException("It is not a regular file.", error);
        }

        // It was cut short while being read.
        return read == length ? contents : contents[..read];
    }

    private static SafeFileHandle Open(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            // Pipes and devices have names of their own here, outside the folders of files; the length bounds what is read.
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }

        // Opened without waiting, as a pipe with no writer would otherwise keep the open from returning.
        int descriptor = OperatingSystem.IsLinux()
            ? LinuxOpen(path, LinuxReading | LinuxWithoutWaiting | LinuxClosedOnExec)
            : MacOpen(path, MacReading | MacWithoutWaiting | MacClosedOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string reason = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoSuchFile or NotAFolder => new FileNotFoundException($"There is no file {path}.", path),
                Refused => new UnauthorizedAccessException($"{path} may not be read: {reason}"),
                _ => new IOException($"{path} cannot be opened: {reason}"),
            };
        }

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Mode(file) is { } mode && (mode & TypeBits) != RegularBits)
        {
            file.Dispose();
            throw new IOException("It is not a regular file.");
        }

        return file;
    }

    /// <returns>Null when the system cannot tell. The read is still bounded by the length that the file gives.</returns>
    private static ushort? Mode(SafeFileHandle file)
    {
        try
        {
            return OperatingSystem.IsLinux()
                ? (LinuxStatus(file, "", LinuxThisFile, LinuxTypeOnly, out var linux) == 0 ? linux.Mode : null)
                : (MacStatus(file, out var mac) == 0 ? mac.Mode : null);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxOpen(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStatus(SafeFileHandle file, string path, int flags, uint mask, out LinuxFileStatus status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacOpen(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacStatus(SafeFileHandle file, out MacFileStatus status);

    // Laid out alike on every processor.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxFileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }

    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct MacFileStatus
    {
        [FieldOffset(4)]
        public ushort Mode;
    }
}

using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Bonkaro.Desktop;

/// <summary>
/// A file of lines that never outgrows a megabyte: when full it replaces its predecessor, NAME.old.EXTENSION. A line is written
/// whole or not at all, even when the disk fills in the middle of it.
/// </summary>
public sealed class RollingFile(string path)
{
    private const long Limit = 1 << 20;

    private readonly Lock _lock = new();
    private bool _isFailing;

    /// <returns>Whether the line was written.</returns>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
        lock (_lock)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > Limit)
                {
                    file.MoveTo(Path.ChangeExtension(path, "old" + file.Extension), overwrite: true);
                }

                AppendWhole(bytes);
                _isFailing = false;
            }
            catch (Exception error) when (SaveFile.IsFileError(error))
            {
                // Said once for each run of failures, not least because this file may be the log itself.
                if (!_isFailing)
                {
                    _isFailing = true;
                    Log.Error($"Could not write {path}: {error.Message}");
                }
            }

            return !_isFailing;
        }
    }

    private void AppendWhole(byte[] bytes)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        long end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, bytes, end);
        }
        catch (Exception error) when (error is IOException or ArgumentOutOfRangeException)
        {
            // The latter is how a file that would outgrow what the system allows a file is refused.
            CutBack(file, end);
            throw new IOException(error.Message, error);
        }
    }

    // Whatever part of the line went in comes out again. Cutting a file short needs no room on the disk.
    private static void CutBack(SafeFileHandle file, long end)
    {
        try
        {
            RandomAccess.SetLength(file, end);
        }
        catch (IOException)
        {
            // Such as a device, which cannot be cut short and keeps nothing that was written to it.
        }
    }
}

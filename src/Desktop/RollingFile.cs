using System.Text;

namespace Bonkaro.Desktop;

/// <summary>A file of lines that never outgrows a megabyte: when full it replaces its predecessor, NAME.old.EXTENSION.</summary>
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

                File.AppendAllBytes(path, bytes);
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
}

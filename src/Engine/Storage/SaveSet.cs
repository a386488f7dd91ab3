namespace Bonkaro.Engine;

/// <summary>
/// The writes of one save, gathered by <see cref="SaveFile.Together"/> on one thread until its scope ends, and then handed to the
/// worker to land together.
/// </summary>
internal sealed class SaveSet : IDisposable
{
    [ThreadStatic]
    private static SaveSet? _gathering;

    private readonly List<Write> _writes = [];
    private int _depth = 1;

    private SaveSet()
    {
    }

    /// <summary>The set that this thread is gathering, if any.</summary>
    public static SaveSet? Gathering => _gathering;

    public IReadOnlyList<Write> Writes => _writes;

    public static SaveSet Open()
    {
        if (_gathering is { } outer)
        {
            outer._depth++;
            return outer;
        }

        return _gathering = new SaveSet();
    }

    /// <summary>Adds a write. A second write of the same file takes the place of the first.</summary>
    public void Add(Write write)
    {
        int earlier = _writes.FindIndex(other => other.Path == write.Path);
        if (earlier < 0)
        {
            _writes.Add(write);
        }
        else
        {
            _writes[earlier] = new(write.Path, write.Contents, _writes[earlier].Written + write.Written);
        }
    }

    public void Dispose()
    {
        if (_depth == 0 || --_depth > 0)
        {
            return;
        }

        _gathering = null;
        SaveFile.Queue(_writes);
    }

    /// <summary>One file: its path, the making of its contents, and what to call once it has landed.</summary>
    public sealed record Write(string Path, Func<byte[]> Contents, Action? Written)
    {
        /// <summary>The contents once made, for whatever reads the file before it lands; null if they could not be made.</summary>
        public TaskCompletionSource<byte[]?> Made { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public byte[] Make()
        {
            try
            {
                byte[] contents = Contents();
                Made.TrySetResult(contents);
                return contents;
            }
            finally
            {
                Made.TrySetResult(null);
            }
        }
    }
}

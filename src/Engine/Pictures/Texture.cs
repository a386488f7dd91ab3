namespace Bonkaro.Engine;

/// <summary>A picture with a size in logical pixels, which need not be the number of pixels it is drawn from.</summary>
public abstract class Texture(Vector2 size)
{
    private static int _recordingsForLater;

    public string Name { get; set; } = "";

    public Vector2 Size { get; } = size;

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <summary>Starts on pixels that are about to be asked for, so that several textures can be made side by side.</summary>
    internal virtual void Prepare(RasterNeed need) { }

    internal abstract Raster RasterFor(RasterNeed need);

    /// <summary>
    /// Whether what is drawn now is recorded, to be drawn later on another thread: the pixels that it is given must not change
    /// in the meantime, and may be made only then.
    /// </summary>
    private protected static bool IsRecordingForLater => _recordingsForLater > 0;

    private protected static T RecordForLater<T>(Func<T> record)
    {
        _recordingsForLater++;
        try
        {
            return record();
        }
        finally
        {
            _recordingsForLater--;
        }
    }
}

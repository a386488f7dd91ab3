namespace Bonkaro.Engine;

/// <summary>Pixels of a drawing that a worker thread has made, or is still making.</summary>
internal sealed class RasterOrder(VectorTexture owner, int step, Rect covers, long bytes, Task<Raster> work)
{
    public VectorTexture Owner => owner;

    /// <summary>The scale, as a power of √2.</summary>
    public int Step => step;

    public Rect Covers => covers;

    public long Bytes => bytes;

    public long LastUsed { get; set; }

    public bool IsMade => work.IsCompleted;

    /// <summary>Made, and let through to be shown.</summary>
    public bool IsReady { get; set; }

    public Raster Await()
    {
        IsReady = true;
        return work.Result;
    }
}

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

    public bool IsReady => work.IsCompleted;

    public Raster Await() => work.Result;
}

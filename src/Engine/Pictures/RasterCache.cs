using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Has drawings rasterised on worker threads, and keeps the results within a memory budget.</summary>
public static class RasterCache
{
    private const long ScreensInBudget = 24;
    private const long LeastScreenBytes = 4 * 540 * 960;
    private const long PatternBudget = 4 << 20;
    private const int PicturesUntilUnused = 120;

    private static readonly List<RasterOrder> Kept = [];
    private static readonly TaskFactory FewWorkers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 3)).ConcurrentScheduler);

    private static long _picture;

    // Skia keeps the tiles of patterns for every scale they were ever drawn at, and what is made from them is kept here anyway.
    static RasterCache() => SKGraphics.SetResourceCacheTotalByteLimit(PatternBudget);

    public static long Bytes { get; private set; }

    /// <summary>The bytes of pixels that are worth keeping for a screen of this size.</summary>
    public static long BudgetFor(int width, int height) => ScreensInBudget * Math.Max(4L * width * height, LeastScreenBytes);

    /// <summary>Frees the pixels of whatever has not been drawn lately.</summary>
    public static void ReleaseUnused() => IdleSince(_picture - PicturesUntilUnused).ForEach(Drop);

    internal static void BeginPicture(int width, int height)
    {
        long budget = BudgetFor(width, height);
        if (Bytes > budget)
        {
            // A little more than is needed, so that the next picture does not have to do this again.
            foreach (var order in IdleSince(_picture).TakeWhile(_ => Bytes > budget * 0.9))
            {
                Drop(order);
            }
        }

        LetThrough(bytes: budget / ScreensInBudget);
        _picture++;
    }

    /// <param name="isUrgent">Whether a frame will wait for it. Other work leaves most of the processor to the frames.</param>
    internal static Task<Raster> Start(Func<Raster> make, bool isUrgent) => isUrgent ? Task.Run(make) : FewWorkers.StartNew(make);

    internal static RasterOrder Keep(RasterOrder order)
    {
        Kept.Add(order);
        Bytes += order.Bytes;
        return Use(order);
    }

    internal static RasterOrder Use(RasterOrder order)
    {
        order.LastUsed = _picture;
        return order;
    }

    // New pixels are uploaded in the frame that first shows them, so a new scene sharpens over a few frames rather than stall one.
    private static void LetThrough(long bytes)
    {
        foreach (var order in Kept)
        {
            if (bytes > 0 && order is { IsReady: false, IsMade: true })
            {
                order.IsReady = true;
                bytes -= order.Bytes;
            }
        }
    }

    private static List<RasterOrder> IdleSince(long picture) =>
        [.. Kept.Where(order => order.LastUsed < picture && order.IsMade).OrderBy(order => order.LastUsed)];

    private static void Drop(RasterOrder order)
    {
        Kept.Remove(order);
        Bytes -= order.Bytes;
        order.Owner.Forget(order);
        order.Await().Image.Dispose();
    }
}

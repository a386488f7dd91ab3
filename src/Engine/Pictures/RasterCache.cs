using System.Collections.Concurrent;

namespace Bonkaro.Engine;

/// <summary>Keeps rasterised drawings within a memory budget, and has finer ones made on worker threads.</summary>
public static class RasterCache
{
    private const long Budget = 56 << 20;
    private const int MomentsUntilUnused = 120;

    private static readonly Dictionary<Raster, VectorTexture> Owners = [];
    private static readonly ConcurrentQueue<Action> Finished = [];
    private static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 3)).ConcurrentScheduler);

    public static long Bytes { get; private set; }

    /// <summary>Counts the pictures drawn.</summary>
    internal static long Moment { get; private set; }

    /// <summary>Frees the pixels of whatever has not been drawn lately.</summary>
    public static void ReleaseUnused() =>
        Owners.Keys.Where(raster => raster.LastUsed < Moment - MomentsUntilUnused).ToList().ForEach(Drop);

    internal static void BeginPicture()
    {
        while (Finished.TryDequeue(out var deliver))
        {
            deliver();
        }

        if (Bytes > Budget)
        {
            var oldestFirst = Owners.Keys.Where(raster => raster.LastUsed < Moment).OrderBy(raster => raster.LastUsed).ToList();
            foreach (var raster in oldestFirst.TakeWhile(_ => Bytes > Budget * 0.8))
            {
                Drop(raster);
            }
        }

        Moment++;
    }

    internal static void Order(Func<Raster> make, Action<Raster> deliver) => Workers.StartNew(() =>
    {
        var made = make();
        Finished.Enqueue(() => deliver(made));
    });

    internal static Raster Keep(VectorTexture owner, Raster raster)
    {
        Owners[raster] = owner;
        raster.LastUsed = Moment;
        Bytes += raster.Bytes;
        return raster;
    }

    internal static void Drop(Raster raster)
    {
        if (Owners.Remove(raster, out var owner))
        {
            owner.Forget(raster);
            Bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }
}

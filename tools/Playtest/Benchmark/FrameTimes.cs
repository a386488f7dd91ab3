/*
 * Sorts the time of a frame into one of two records, frames by moment or loading screens, and
 * prints both as a table with a closing line of the worst figures. The caller sets Moment before
 * the frames it wants counted and calls Print after the last of them.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Bonkaro.Playtest;

/// <summary>Counts the time of each frame, by moment, and how long each loading screen is up before it fades.</summary>
public sealed class FrameTimes
{
    private readonly OrderedDictionary<string, List<double>> _frames = [];
    private readonly List<double> _loads = [];
    private long? _loadingSince;

    /// <summary>What the frames are counted under. While it is null they are not counted.</summary>
    public string? Moment { get; set; }

    public void Record(TimeSpan work, bool isVideo)
    {
        if (Moment is null)
        {
            return;
        }

        if (Stage.Running<LoadUI>().Any(cover => cover.canvasGroup.Alpha >= 1))
        {
            // Record is told of a frame after its work is done, so the start is moved back by that
            // work. The start is in Stopwatch ticks, which GetElapsedTime expects, hence the
            // conversion by Frequency.
            _loadingSince ??= Stopwatch.GetTimestamp() - (long)(work.TotalSeconds * Stopwatch.Frequency);
        }
        else if (_loadingSince is { } since)
        {
            // The first frame without an opaque cover closes the load and is itself not counted
            // among the frames.
            _loads.Add(Stopwatch.GetElapsedTime(since).TotalMilliseconds);
            _loadingSince = null;
        }
        else
        {
            string moment = isVideo ? "videos" : Moment;
            _frames.TryAdd(moment, []);
            _frames[moment].Add(work.TotalMilliseconds);
        }
    }

    /// <param name="what">What a frame's time is.</param>
    public void Print(string what)
    {
        Console.WriteLine($"frames: {what}");
        Console.WriteLine($"{"moment",-40}{"frames",8}{"median_ms",11}{"p99_ms",9}{"max_ms",9}");
        foreach (var (moment, times) in _frames)
        {
            var (median, p99) = (Rank(times, 0.5), Rank(times, 0.99));
            Console.WriteLine(Invariant($"{moment,-40}{times.Count,8}{median,11:0.0}{p99,9:0.0}{times.Max(),9:0.0}"));
        }

        long peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine($"loading screens, ms: {string.Join(", ", _loads.Select(Math.Ceiling))}");
        Console.WriteLine(Invariant(
            $"worst: median_ms={Worst(0.5):0.0} p99_ms={Worst(0.99):0.0} max_ms={Worst(1):0.0} load_ms={_loads.Max():0} rss_mb={peak}"));
    }

    /// <summary>
    /// Takes a measured time, without interpolating: of 200 times, a share of 0.99 gives index 197,
    /// the 198th smallest, and a share of 1 gives the largest.
    /// </summary>
    private static double Rank(List<double> times, double share) => times.Order().ElementAt((int)(share * (times.Count - 1)));

    /// <summary>
    /// Ranks within each moment and takes the highest result, so a short heavy moment is not
    /// diluted by long light ones.
    /// </summary>
    private double Worst(double share) => _frames.Values.Max(times => Rank(times, share));
}

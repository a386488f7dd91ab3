/*
 * Holds the generated sounds to measurable standards. The first test looks at raw samples: peaks,
 * pitch, centring, length and ends. The other two use Hearing, for a common loudness and for the
 * distance between clips, and share its results through Heard. Faults are collected as text, so
 * that one run names all the clips that fail.
 */
using Bonkaro.Content;

namespace Bonkaro.Tests.Content;

public sealed class SoundsTests
{
    [Fact]
    public async Task EveryClipIsAudibleGentleUnclippedAndFreeOfClicksAtItsEnds()
    {
        List<string> faults = [];
        foreach (var clip in Sounds.Every())
        {
            var samples = await clip.Samples;
            var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();
            // The largest steps within the first and last hundred show how fast the wave moves
            // around the join. A clip needs at least 100 steps, or the slices throw.
            var stepsNearTheJoin = Math.Max(steps[..100].Max(), steps[^100..].Max());
            Check(samples.Max(Math.Abs) is > 0.1f and < 0.95f, "is too quiet or clips");
            // For a low sine, the step-to-sample ratio is about 2π times frequency over sample
            // rate, so MeanPitch returns roughly its frequency. Pure silence gives NaN, which
            // fails both pitch checks.
            Check(MeanPitch(samples, steps) > 220, "is too deep for a small loudspeaker");
            Check(MeanPitch(samples, steps) < 2800, "is shrill");
            Check(Math.Abs(samples.Average()) < 0.02f, "is off centre");
            Check(Math.Abs(samples.Length - clip.Length * Sound.SampleRate) <= 1, "is not as long as it says");
            // With steps up to 0.01 near the ends, the join may jump by 0.017.
            Check(Math.Abs(samples[0] - samples[^1]) <= 1.5f * stepsNearTheJoin + 0.002f, "jumps where it loops");
            Check(clip.IsSeamless || Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.002f, "starts or ends with a click");

            void Check(bool holds, string fault) => faults.AddRange(holds ? [] : [$"{clip.Name} {fault}"]);
        }
        Assert.Empty(faults);
    }

    [Fact]
    public async Task EveryClipIsMadeAheadAndComesToTheCommonLoudnessWithItsLowsWhereASmallSpeakerPlaysThem()
    {
        await Sounds.ReadAhead();
        var heard = await Heard.Value;
        Assert.All(heard, pair => Assert.True(pair.Clip.IsReady, pair.Clip.Name));

        // A clip's share of the common level is a ratio of amplitudes; one played very softly is as loud as its peaks allow.
        var shared = heard.Where(pair => float.IsFinite(pair.Clip.Loudness)).ToArray();
        // Taking off the clip's own share makes levels comparable: a clip at -26 dB with share
        // 0.5, which is about -6 dB, stands for a common level of -20 dB.
        var levels = shared.Select(pair => pair.Hearing.Loudness - 20 * Math.Log10(pair.Clip.Loudness)).Order().ToArray();
        // The median, so that a few stray clips do not move the level that all are judged by.
        var common = levels[levels.Length / 2];
        List<string> faults = [];
        foreach (var (clip, hearing) in heard)
        {
            var off = hearing.Loudness - 20 * Math.Log10(clip.Loudness) - common;
            var peak = (await clip.Samples).Max(Math.Abs);
            faults.AddRange(float.IsFinite(clip.Loudness) && Math.Abs(off) > 1.5 ? [$"{clip.Name} is {off:F1} dB off the common loudness"] : []);
            faults.AddRange(!float.IsFinite(clip.Loudness) && peak < 0.89f ? [$"{clip.Name} is not as loud as it can be"] : []);
            faults.AddRange(hearing.LowShare > 0.2 ? [$"{clip.Name} has {hearing.LowShare:P0} of its energy below 150 Hz"] : []);
        }
        Assert.Empty(faults);
    }

    [Fact]
    public async Task NoTwoClipsSoundAlike()
    {
        var heard = await Heard.Value;
        List<string> faults = [];
        for (var i = 0; i < heard.Length; i++)
        {
            for (var j = i + 1; j < heard.Length; j++)
            {
                var distance = heard[i].Hearing.DistanceTo(heard[j].Hearing);
                faults.AddRange(distance < 7 ? [$"{heard[i].Clip.Name} and {heard[j].Clip.Name} are {distance:F1} apart"] : []);
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Measured once, on first use, for both tests that need it.
    /// </summary>
    private static readonly Lazy<Task<(AudioClip Clip, Hearing Hearing)[]>> Heard = new(async () =>
        await Task.WhenAll(Sounds.Every().Select(async clip => (clip, Hearing.Of(await clip.Samples)))));

    // The higher a sound, the larger its steps from sample to sample are beside the samples themselves.
    private static double MeanPitch(float[] samples, float[] steps) =>
        Math.Sqrt(steps.Sum(step => step * step) / samples.Sum(sample => sample * sample)) * Sound.SampleRate / Math.Tau;
}

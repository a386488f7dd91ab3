using Bonkaro.Content;

namespace Bonkaro.Tests.Content;

public sealed class SoundsTests
{
    [Fact]
    public async Task EveryClipIsAudibleGentleUnclippedAndFreeOfClicksAtItsEnds()
    {
        List<string> faults = [];
        foreach (var clip in typeof(Sounds).GetProperties().Select(property => property.GetValue(null)).OfType<AudioClip>())
        {
            var samples = await clip.Samples;
            var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();
            var stepsNearTheJoin = Math.Max(steps[..100].Max(), steps[^100..].Max());
            Check(samples.Max(Math.Abs) is > 0.1f and < 0.95f, "is too quiet or clips");
            Check(MeanPitch(samples, steps) > 220, "is too deep for a small loudspeaker");
            Check(MeanPitch(samples, steps) < 2800, "is shrill");
            Check(Math.Abs(samples.Average()) < 0.02f, "is off centre");
            Check(Math.Abs(samples.Length - clip.Length * Sound.SampleRate) <= 1, "is not as long as it says");
            Check(Math.Abs(samples[0] - samples[^1]) <= 1.5f * stepsNearTheJoin + 0.002f, "jumps where it loops");
            Check(clip.IsSeamless || Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.002f, "starts or ends with a click");

            void Check(bool holds, string fault) => faults.AddRange(holds ? [] : [$"{clip.Name} {fault}"]);
        }
        Assert.Empty(faults);
    }

    // The higher a sound, the larger its steps from sample to sample are beside the samples themselves.
    private static double MeanPitch(float[] samples, float[] steps) =>
        Math.Sqrt(steps.Sum(step => step * step) / samples.Sum(sample => sample * sample)) * Sound.SampleRate / Math.Tau;
}

/*
 * Checks the mixer by its output: tests add voices with known sounds, render samples with Mix and
 * compare them with the clips' own samples or their sum. Each Mix call goes on where the last one
 * stopped, so calls in a row form one stream. The output trails the input by LookAhead - 1
 * samples, which are skipped wherever samples are compared one by one. SlidingLeast, a running
 * minimum, is checked by itself against a plain search.
 */
namespace Bonkaro.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no voice or gain carries over to the next.
    /// </summary>
    private readonly Mixer _mixer = new();

    [Fact]
    public async Task AOneShotEndsAndALoopGoesOn()
    {
        await Play(Synth.Sine(200, 0.1f));
        Assert.True(Mix(0.1f).Max() > 0.1f);
        // Drains what the look-ahead still holds; only after that must the output be silent.
        Mix((float)Mixer.LookAhead / Sound.SampleRate);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0, sample));

        (await Play(Synth.Sine(200, 0.15f).Loop(0.1f))).Loop = true;
        Mix(1);
        Assert.True(Mix(0.1f).Max() > 0.1f);
    }

    [Fact]
    public async Task LoopingPausingResumingAndStoppingNeverClick()
    {
        // At 103 Hz, 0.1 seconds hold 10.3 waves, so a loop that merely jumped back would click at
        // its seam.
        var voice = await Play(Synth.Sine(103, 0.15f).Loop(0.1f));
        voice.Loop = true;
        // The leading zero makes the step from silence to the first sample count too.
        List<float> heard = [0, .. Mix(0.252f)];
        voice.Paused = true;
        heard.AddRange(Mix(0.05f));
        Assert.Equal(0, heard[^1]);
        voice.Paused = false;
        heard.AddRange(Mix(0.05f));
        Assert.NotEqual(0, heard[^1]);
        voice.Stop();
        heard.AddRange(Mix(0.05f));

        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public async Task TenVoicesAtOnceAreHeldDownAndTheNextIsHeardInFull()
    {
        for (var i = 0; i < 10; i++)
        {
            await Play(Synth.Sine(200, 0.3f));
        }
        Assert.InRange(Mix(0.1f).Max(Math.Abs), 0.5f, 1);
        // A sine peaks at 1.41 times this level, so the ten voices together settle at a peak of
        // about 0.28 to 0.4.
        Assert.InRange(Level(Mix(0.1f)), 0.2f, 0.28f);

        // Lets the ten voices end and the gain recover. The next clip must then come out as it is,
        // to within 1e-5.
        Mix(1);
        var next = new AudioClip("next", Synth.Sine(200, 0.3f));
        var alone = await next.Samples;
        _mixer.Add(new Voice(next));
        var heard = Mix(0.3f + (float)Mixer.LookAhead / Sound.SampleRate)[(Mixer.LookAhead - 1)..];
        Assert.Equal(0, alone.Zip(heard, (a, b) => Math.Abs(a - b)).Max(), 1e-5);

        static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
    }

    [Fact]
    public async Task TenLoudSoundsStartingTogetherAreTurnedDownSmoothlyFromTheirFirstSample()
    {
        Sound[] sounds =
        [
            .. Enumerable.Range(0, 5).Select(i => Synth.Knock(300 + 170 * i, 0.3f)),
            .. Enumerable.Range(0, 5).Select(i => Synth.Saw(110 + 40 * i, 0.3f).Decay(3)),
        ];
        var sum = new float[(int)(0.3f * Sound.SampleRate)];
        foreach (var sound in sounds)
        {
            var clip = new AudioClip("loud", sound);
            var samples = await clip.Samples;
            for (var i = 0; i < sum.Length; i++)
            {
                sum[i] += samples[i];
            }
            _mixer.Add(new Voice(clip));
        }
        Assert.True(sum.Max(Math.Abs) > 2, $"the pile-up peaks at only {sum.Max(Math.Abs)}");

        // What is heard is the sum, later by the look-ahead and scaled by a gain that glides, by no more than all of it in 6 ms:
        // nothing is bent or cut.
        var heard = Mix(0.3f + (float)Mixer.LookAhead / Sound.SampleRate)[(Mixer.LookAhead - 1)..];
        // The gain is heard divided by sum, which means little near zero, so quiet samples are
        // left out. The remaining neighbours may lie apart, hence the division by their distance
        // below.
        var gains = sum.Index().Where(pair => Math.Abs(pair.Item) > 0.02f).Select(pair => (pair.Index, Gain: heard[pair.Index] / pair.Item)).ToArray();
        Assert.InRange(heard.Max(Math.Abs), 0.3f, Mixer.Ceiling);
        Assert.InRange(gains.Max(pair => pair.Gain), 0, 1.0001f);
        var steepest = gains.Zip(gains.Skip(1), (a, b) => Math.Abs(b.Gain - a.Gain) / (b.Index - a.Index)).Max();
        // Change per sample times samples per second gives change per second; the limit is about
        // 167.
        Assert.InRange(steepest * Sound.SampleRate, 0, 1 / 0.006f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.08f)]
    [InlineData(0.3f)]
    public async Task APileUpThatStopsAndComesBackIsNeverCutAtTheCeiling(float pause)
    {
        // As a pile-up ends, the gain that its loudness allowed rises sample by sample for a long while, and the next one starts
        // before it has risen all the way.
        float[] sum = [];
        for (var i = 0; i < 8; i++)
        {
            var wave = Synth.Saw(90 + 37 * i, 0.6f).Decay(4);
            var clip = new AudioClip("pile-up", wave.Then(wave, pause));
            var samples = await clip.Samples;
            // The new array is complete before sum is replaced, so the lambda reads the old one
            // throughout. The clips are equally long, so taking this clip's length drops nothing.
            sum = [.. samples.Select((sample, at) => sample + (at < sum.Length ? sum[at] : 0))];
            _mixer.Add(new Voice(clip));
        }
        Assert.True(sum.Max(Math.Abs) > 2 * Mixer.Ceiling, $"the pile-up peaks at only {sum.Max(Math.Abs)}");

        var heard = Mix(sum.Length / (float)Sound.SampleRate + 0.5f);
        // A clamped sample would sit right at the ceiling, so even touching it counts as a cut.
        var cut = heard.Count(sample => Math.Abs(sample) >= Mixer.Ceiling);
        Assert.True(cut == 0, $"{cut} samples were cut at the ceiling");
        var late = heard[(Mixer.LookAhead - 1)..];
        // Quiet samples count as a gain of 1, which keeps tiny divisors from giving wild ratios.
        Assert.InRange(sum.Zip(late, (a, b) => Math.Abs(a) < 0.02f ? 1 : b / a).Max(), 0, 1.0001f);
    }

    [Theory]
    [InlineData("rising")]
    [InlineData("falling")]
    [InlineData("scattered")]
    public void TheLeastOfAWindowIsTheLeastOfItsValues(string run)
    {
        const int window = 7;
        var dice = new Random(3);
        var values = Enumerable.Range(0, 60).Select(i => run switch
        {
            "rising" => i,
            "falling" => -i,
            _ => (float)dice.Next(10),
        }).ToArray();

        var least = new SlidingLeast(window);
        var got = values.Select(least.Take).ToArray();
        // The last seven values, or fewer at the start: i = 2 takes indexes 0 to 2, and i = 10
        // takes 4 to 10.
        var expected = values.Select((_, i) => values[Math.Max(0, i - window + 1)..(i + 1)].Min());
        Assert.Equal(expected, got);
    }

    /// <summary>
    /// Waits for the clip's samples before adding the voice, so that it can sound from the first
    /// sample mixed.
    /// </summary>
    private async Task<Voice> Play(Sound sound)
    {
        var clip = new AudioClip("test", sound);
        await clip.Samples;
        var voice = new Voice(clip);
        _mixer.Add(voice);
        return voice;
    }

    private float[] Mix(float seconds)
    {
        var buffer = new float[(int)MathF.Round(seconds * Sound.SampleRate)];
        _mixer.Mix(buffer);
        return buffer;
    }
}

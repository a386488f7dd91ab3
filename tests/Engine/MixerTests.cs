namespace Bonkaro.Tests.Engine;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public async Task AOneShotEndsAndALoopGoesOn()
    {
        await Play(Synth.Sine(200, 0.1f));
        Assert.True(Mix(0.1f).Max() > 0.1f);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0, sample));

        (await Play(Synth.Sine(200, 0.15f).Loop(0.1f))).Loop = true;
        Mix(1);
        Assert.True(Mix(0.1f).Max() > 0.1f);
    }

    [Fact]
    public async Task LoopingPausingResumingAndStoppingNeverClick()
    {
        var voice = await Play(Synth.Sine(103, 0.15f).Loop(0.1f));
        voice.Loop = true;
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
        Assert.InRange(Level(Mix(0.1f)), 0.2f, 0.28f);

        Mix(1);
        await Play(Synth.Sine(200, 0.3f));
        Assert.InRange(Level(Mix(0.2f)), 0.19f, 0.21f);

        static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
    }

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

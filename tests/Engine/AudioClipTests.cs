namespace Bonkaro.Tests.Engine;

public sealed class AudioClipTests
{
    [Fact]
    public async Task ReadingAheadMakesEachClipOnceAndAVoiceOfOneThenStartsInItsFirstBuffer()
    {
        AudioClip[] clips = [.. Enumerable.Range(0, 4).Select(i => new AudioClip($"tone {i}", Synth.Sine(200 + 100 * i, 0.5f)))];
        var askedMeanwhile = clips[^1].Samples;
        await AudioClip.ReadAhead(clips);

        Assert.All(clips, clip => Assert.True(clip.IsReady, clip.Name));
        Assert.Same(await askedMeanwhile, await clips[^1].Samples);
        var mixer = new Mixer();
        mixer.Add(new Voice(clips[0]));
        var buffer = new float[Mixer.LookAhead + 10];
        mixer.Mix(buffer);
        Assert.NotEqual(0, buffer[^1]);
    }
}

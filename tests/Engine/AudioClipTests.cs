/*
 * Tests that a clip's samples are made once and that its voice is heard at the right moment.
 * Synthesised tones are wrapped in clips, their voices are given to a Mixer, and the last sample
 * of a buffer ten longer than the look-ahead tells whether sound has begun.
 */
namespace Bonkaro.Tests.Engine;

public sealed class AudioClipTests
{
    [Fact]
    public async Task ReadingAheadMakesEachClipOnceAndAVoiceOfOneThenStartsInItsFirstBuffer()
    {
        AudioClip[] clips = [.. Enumerable.Range(0, 4).Select(i => new AudioClip($"tone {i}", Synth.Sine(200 + 100 * i, 0.5f)))];
        // Asked for before ReadAhead starts, so finding the same samples afterwards shows that the
        // two requests shared one making.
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

    [Fact]
    public async Task AClipAskedForBeforeItIsMadeStartsAsSoonAsItIsAndSaysHowLateItIs()
    {
        List<string> warnings = [];
        void Note(LogLevel level, string message)
        {
            // Keeps the list whole should messages be logged from several threads.
            lock (warnings)
            {
                warnings.AddRange(level == LogLevel.Warning && message.Contains("long hiss") ? [message] : []);
            }
        }

        Log.Written += Note;
        try
        {
            var clip = new AudioClip("long hiss", Synth.Hiss(Synth.Glide(300, 3000), 30));
            var mixer = new Mixer();
            mixer.Add(new Voice(clip));
            var buffer = new float[Mixer.LookAhead + 10];
            mixer.Mix(buffer);
            Assert.All(buffer, sample => Assert.Equal(0, sample));

            await clip.Samples;
            // The voice was added only once, so it must have waited in the mixer through the
            // silent buffer.
            mixer.Mix(buffer);
            Assert.NotEqual(0, buffer[^1]);
            Assert.Matches("^The sound long hiss was asked for before it was made, and starts [0-9]+ ms late$", Assert.Single(warnings));
        }
        finally
        {
            Log.Written -= Note;
        }
    }
}

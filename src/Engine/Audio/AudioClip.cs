using System.Diagnostics;

namespace Bonkaro.Engine;

/// <summary>A playable sound. Its length is known at once; its samples are made on a worker thread, ahead or when first needed.</summary>
public sealed class AudioClip
{
    // The loudness of a clip of share 1 (see Loudness), about -15 dB of full scale. Its peaks may go no higher than HighestPeak.
    private const float CommonLevel = 0.18f;
    private const float HighestPeak = Mixer.Ceiling;

    private readonly Lazy<float[]> _made;
    private Task<float[]>? _samples;

    /// <param name="loudness">Every clip is brought to one common level; this is its share of that level.</param>
    public AudioClip(string name, Sound sound, float loudness = 1)
    {
        Name = name;
        Loudness = loudness;
        Length = sound.Seconds;
        IsSeamless = sound.IsSeamless;
        _made = new(() => Master(sound, loudness), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>Its share of the common level.</summary>
    public float Loudness { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the end leads back into the start, for looping.</summary>
    public bool IsSeamless { get; }

    /// <summary>Whether the samples are made, so that a voice of it starts at once.</summary>
    public bool IsReady => _made.IsValueCreated;

    /// <summary>
    /// Mono samples at <see cref="Sound.SampleRate"/>, made once. Asked for before they are made, they are made at once on a
    /// thread of their own, which no other work can hold up. A voice of the clip then starts late, and if that is by more than
    /// <see cref="Tolerated"/>, a warning says so.
    /// </summary>
    public Task<float[]> Samples => LazyInitializer.EnsureInitialized(ref _samples, () => IsReady ? Task.FromResult(_made.Value) : MadeNow());

    /// <summary>About a frame: a sound that much behind what it goes with is not yet heard to be late.</summary>
    public static TimeSpan Tolerated { get; } = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Has a thread of its own make the samples of these clips, the longest first, so that none is late when it is first played.
    /// It rests as long as it worked after each clip, so that it takes no more than half a core from the frames. One asked for
    /// meanwhile is made at once, or waited for if it is being made; the longer the read-ahead has gone on, the shorter and so
    /// the quicker to make that one is.
    /// </summary>
    public static Task ReadAhead(IReadOnlyList<AudioClip> clips)
    {
        var done = new TaskCompletionSource();
        new Thread(() =>
        {
            foreach (var clip in clips.OrderByDescending(clip => clip.Length))
            {
                var started = Stopwatch.GetTimestamp();
                Log.Guard(() => _ = clip._made.Value);
                Thread.Sleep(Stopwatch.GetElapsedTime(started));
            }
            done.SetResult();
        })
        { Name = "Sounds", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return done.Task;
    }

    private Task<float[]> MadeNow()
    {
        var asked = Stopwatch.GetTimestamp();
        return Task.Factory.StartNew(
            () =>
            {
                var samples = _made.Value;
                if (Stopwatch.GetElapsedTime(asked) is var late && late > Tolerated)
                {
                    Log.Warning($"The sound {Name} was asked for before it was made, and starts {late.TotalMilliseconds:F0} ms late");
                }
                return samples;
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    private static float[] Master(Sound sound, float loudness)
    {
        var samples = (sound.IsSeamless ? sound : sound.Fade(0.001f, 0.008f)).Render();
        var gain = Math.Min(loudness * CommonLevel / Engine.Loudness.Of(samples), HighestPeak / Sound.Peak(samples));
        for (var i = 0; i < samples.Length && float.IsFinite(gain); i++)
        {
            samples[i] *= gain;
        }
        return samples;
    }
}

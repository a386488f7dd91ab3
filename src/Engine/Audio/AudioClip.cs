namespace Bonkaro.Engine;

/// <summary>A playable sound. Its length is known at once; its samples are made when they are first needed.</summary>
public sealed class AudioClip
{
    private const float FullLoudness = 0.2f;
    private const float HighestPeak = 0.9f;
    private const int LoudnessWindow = Sound.SampleRate / 10;

    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="loudness">Every clip is brought to one common level; this is its share of that level.</param>
    public AudioClip(string name, Sound sound, float loudness = 1)
    {
        Name = name;
        Length = sound.Seconds;
        IsSeamless = sound.IsSeamless;
        _samples = new(() => Task.Run(() => Master(sound, loudness)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the end leads back into the start, for looping.</summary>
    public bool IsSeamless { get; }

    /// <summary>Mono samples at <see cref="Sound.SampleRate"/>, made once, on a worker thread.</summary>
    public Task<float[]> Samples => _samples.Value;

    private static float[] Master(Sound sound, float loudness)
    {
        var samples = (sound.IsSeamless ? sound : sound.Fade(0.001f, 0.008f)).Render();
        var gain = Math.Min(loudness * FullLoudness / LoudestStretch(samples), HighestPeak / Sound.Peak(samples));
        return float.IsFinite(gain) ? Array.ConvertAll(samples, sample => sample * gain) : samples;
    }

    private static float LoudestStretch(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / LoudnessWindow);
    }
}

namespace Bonkaro.Engine;

/// <summary>Sums the playing voices for the audio device.</summary>
public sealed class Mixer
{
    private const float Knee = 0.6f;

    // A little above the level of one clip, so that only a pile-up of sounds is turned down.
    private const float HighestLevel = 0.25f;
    private const float ListeningSamples = 0.04f * Sound.SampleRate;
    private const float RecoverySamples = 0.5f * Sound.SampleRate;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();
    private double _power;
    private float _gain = 1;

    /// <summary>The mixer that a device is listening to. With none, nothing is rendered or mixed.</summary>
    public static Mixer? Output { get; set; }

    public void Add(Voice voice)
    {
        lock (_lock)
        {
            _voices.Add(voice);
        }
    }

    /// <summary>Fills the buffer with the next mono samples, all within -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = RoundOff(HoldDown(sample));
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess > 0 ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample) : sample;
    }

    private float HoldDown(float sample)
    {
        // The trace of power keeps a long silence from decaying into denormal numbers, which are slow.
        _power += (sample * sample + 1e-12 - _power) / ListeningSamples;
        var allowed = Math.Min(1, HighestLevel / (float)Math.Sqrt(_power));
        _gain = Math.Min(allowed, _gain + 1 / RecoverySamples);
        return sample * _gain;
    }
}

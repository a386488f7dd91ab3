namespace Bonkaro.Engine;

/// <summary>Sums the playing voices for the audio device.</summary>
public sealed class Mixer
{
    private const float Knee = 0.6f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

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
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }
}

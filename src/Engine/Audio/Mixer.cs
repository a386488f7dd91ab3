namespace Bonkaro.Engine;

/// <summary>
/// Sums the playing voices for the audio device, and turns a pile-up of sounds down before it is heard: the sum is held back
/// for <see cref="LookAhead"/> samples, in which the gain has already come down smoothly to what the loudest of them allows.
/// </summary>
public sealed class Mixer
{
    /// <summary>How far the level control hears ahead, about 10 ms, which is also how late the mixer plays.</summary>
    public const int LookAhead = Sound.SampleRate / 100;

    /// <summary>No sample goes past this. It is the highest peak of a clip, so one clip alone is never held down by it.</summary>
    public const float Ceiling = 0.9f;

    // Rounding in the gain and in the product could carry a sample a hair past the ceiling, so gains are reckoned against one a
    // hair below it, and the ceiling is never reached.
    private const float Reckoned = Ceiling * 0.9999f;

    // A little above the level of one clip, so that only a pile-up of sounds is turned down.
    private const float HighestLevel = 0.25f;
    private const float ListeningSamples = 0.04f * Sound.SampleRate;
    private const float RecoverySamples = 0.5f * Sound.SampleRate;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    // The last LookAhead samples of the sum, on their way out.
    private readonly float[] _held = new float[LookAhead];

    // The least gain allowed by any of the last LookAhead samples.
    private readonly SlidingLeast _least = new(LookAhead);

    // The last LookAhead of those least gains, whose average the gain follows, so that it slides rather than jumps.
    private readonly float[] _leastSeen = Enumerable.Repeat(1f, LookAhead).ToArray();
    private double _leastSum = LookAhead;
    private long _taken;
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

    /// <summary>Fills the buffer with the next mono samples, all within -<see cref="Ceiling"/> to <see cref="Ceiling"/>.</summary>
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
            sample = Pass(sample);
        }
    }

    // Takes in the next sample of the sum, and gives out the one that came LookAhead - 1 before it. The gain that it gets is an
    // average of least gains, each over a window of LookAhead samples that holds it, so it is no more than the sample allows.
    private float Pass(float incoming)
    {
        var now = _taken++;
        var slot = (int)(now % LookAhead);
        _held[slot] = incoming;

        // The trace of power keeps a long silence from decaying into denormal numbers, which are slow.
        _power += (incoming * incoming + 1e-12 - _power) / ListeningSamples;
        var allowed = Math.Min(1, Math.Min(HighestLevel / (float)Math.Sqrt(_power), Reckoned / Math.Abs(incoming)));

        var least = _least.Take(allowed);
        _leastSum += least - _leastSeen[slot];
        _leastSeen[slot] = least;
        if (slot == LookAhead - 1)
        {
            // Once a window, so that rounding in the running sum cannot build up over hours of play.
            _leastSum = 0;
            foreach (var seen in _leastSeen)
            {
                _leastSum += seen;
            }
        }

        _gain = Math.Min((float)(_leastSum / LookAhead), _gain + 1 / RecoverySamples);

        // The ceiling holds whatever, but the gain keeps every sample below it.
        return Math.Clamp(_held[(slot + 1) % LookAhead] * _gain, -Ceiling, Ceiling);
    }
}

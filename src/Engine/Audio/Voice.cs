namespace Bonkaro.Engine;

/// <summary>One playing of a clip. The game steers it from its thread while the audio device reads it from another.</summary>
public sealed class Voice(AudioClip clip)
{
    // Every change of level is spread over 10 ms: a jump would be heard as a click.
    private const float RampStep = 100f / Sound.SampleRate;

    private readonly Task<float[]> _samples = clip.Samples;
    private volatile float _volume = 1;
    private volatile bool _loop;
    private volatile bool _paused;
    private volatile bool _stopped;
    private float _gain;
    private int _position;

    public float Volume { get => _volume; set => _volume = value; }

    public bool Loop { get => _loop; set => _loop = value; }

    public bool Paused { get => _paused; set => _paused = value; }

    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to the buffer; false once there will be no more.</summary>
    internal bool AddTo(Span<float> buffer)
    {
        if (!_samples.IsCompletedSuccessfully)
        {
            return !_stopped && !_samples.IsCompleted;
        }

        var samples = _samples.Result;
        var stopped = _stopped;
        var halted = stopped || _paused;
        var target = halted ? 0 : _volume;
        if (_position == 0 && !clip.IsSeamless)
        {
            // A one-shot begins at silence by itself, and a ramp would blunt its attack.
            _gain = target;
        }

        foreach (ref var output in buffer)
        {
            if (halted && _gain == 0)
            {
                return !stopped;
            }
            if (_position == samples.Length)
            {
                if (!_loop)
                {
                    return false;
                }
                _position = 0;
            }
            _gain += Math.Clamp(target - _gain, -RampStep, RampStep);
            output += samples[_position++] * _gain;
        }
        return true;
    }
}

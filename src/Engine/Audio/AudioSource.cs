namespace Bonkaro.Engine;

/// <summary>Plays one clip at a time. Sound runs in real time, so pausing the game does not pause it.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private bool _isPaused;
    private bool _isStarted;

    /// <summary>Changing the clip stops what is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool Mute { get; set => Change(ref field, value); }

    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>Started, and neither paused nor stopped since. It does not depend on there being a sound device.</summary>
    public bool IsPlaying => _isStarted && !_isPaused;

    public void Play()
    {
        Stop();
        _isStarted = Clip is not null;
        Change(ref _isPaused, false);
    }

    public void Pause() => Change(ref _isPaused, true);

    public void UnPause() => Change(ref _isPaused, false);

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _isStarted = false;
    }

    // Work sounds are started and paused in one breath, so the device hears of a sound only once the frame has had its say.
    protected override void LateTick()
    {
        if (_isStarted && _voice is null && Clip is { } clip && Mixer.Output is { } mixer)
        {
            _voice = new Voice(clip);
            Steer();
            mixer.Add(_voice);
        }
    }

    protected override void OnDisabled() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Steer();
    }

    private void Steer()
    {
        if (_voice is { } voice)
        {
            voice.Volume = Mute ? 0 : Volume;
            voice.Loop = Loop;
            voice.Paused = _isPaused;
        }
    }
}

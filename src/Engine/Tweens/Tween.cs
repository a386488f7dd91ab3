namespace Bonkaro.Engine;

/// <summary>
/// A change over time, playing from its creation. Completion and end of life are separate: a killed tween only ends.
/// When its target is destroyed it ends with no callback at all.
/// </summary>
public sealed class Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onEnd;
    private Ease _ease = Ease.OutQuad;
    private LoopType _loopType;
    private int _loops = 1;
    private float _delay;
    private float _elapsed;
    private bool _unscaled;

    /// <param name="begin">Reads the start values when the delay is over, and returns the setter for an eased share.</param>
    internal Tween(IMortal? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Duration = duration;
        _begin = begin;
        Tweens.Enlist(this);
    }

    public float Duration { get; }

    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !IsPaused;

    public bool IsPaused { get; private set; }

    internal IMortal? Target { get; }

    internal bool IsEndless => _loops < 0;

    /// <summary>Whether it plays on in the frames to come, rather than waiting on a pause of its own or of the game.</summary>
    internal bool IsMoving => IsPlaying && (_unscaled || Clock.Scale > 0);

    internal string? Id { get; private set; }

    private float TotalDuration => _loops < 0 ? float.PositiveInfinity : _delay + (Duration * _loops);

    private bool HasLostItsTarget => Target is { IsDestroyed: true };

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    /// <summary>Plays this many times in all; -1 is for ever.</summary>
    public Tween Looped(int loops = -1, LoopType type = LoopType.Restart) =>
        Set(ref _loopType, type).Set(ref _loops, loops == 0 ? 1 : loops);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled() => Set(ref _unscaled, true);

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    public Tween OnUpdate(Action? callback) => Set(ref _onUpdate, _onUpdate + callback);

    public Tween OnComplete(Action? callback) => Set(ref _onComplete, _onComplete + callback);

    /// <summary>Runs once, after completion or when the tween is killed.</summary>
    public Tween OnEnd(Action? callback) => Set(ref _onEnd, _onEnd + callback);

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Play() => IsPaused = false;

    public void Kill()
    {
        if (IsAlive)
        {
            IsAlive = false;
            if (!HasLostItsTarget)
            {
                Log.Guard(_onEnd);
            }
        }
    }

    internal void Advance()
    {
        float seconds = _unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (IsPlaying && seconds > 0)
        {
            GoTo(_elapsed + seconds);
        }

        if (HasLostItsTarget || (_elapsed > 0 && _elapsed >= TotalDuration))
        {
            Kill();
        }
    }

    private void GoTo(float elapsed)
    {
        bool wasComplete = _apply is not null && _elapsed >= TotalDuration;
        bool isComplete = elapsed >= TotalDuration;
        _elapsed = elapsed;
        if (HasLostItsTarget || (wasComplete && isComplete) || (_apply is null && elapsed < _delay))
        {
            return;
        }

        float played = isComplete || Duration <= 0 ? _loops : Math.Max(0, elapsed - _delay) / Duration;
        int loop = isComplete ? _loops - 1 : (int)played;
        float share = _ease.At(_loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - (played - loop) : played - loop);
        _apply ??= _begin();
        _apply(share);
        _onUpdate?.Invoke();
        if (isComplete && IsAlive)
        {
            Log.Guard(_onComplete);
        }
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

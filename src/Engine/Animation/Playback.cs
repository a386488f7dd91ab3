namespace Bonkaro.Engine;

/// <summary>One playing of a clip. Its callbacks stop when another clip takes its place.</summary>
public sealed class Playback
{
    private Action? _onComplete;
    private Action<string>? _onEvent;
    private int _nextEvent;

    internal Playback(Clip clip, bool loops, float startTime)
    {
        Clip = clip;
        Loops = loops;
        Time = startTime;
        _nextEvent = clip.Events.Count(passed => passed.Time < startTime);
    }

    public Clip Clip { get; }

    public bool Loops { get; }

    public float Time { get; private set; }

    /// <summary>It has reached its end at least once.</summary>
    public bool IsComplete { get; private set; }

    internal bool IsReplaced { get; set; }

    internal bool IsAtRest => IsComplete && !Loops;

    /// <summary>A routine waits for the clip's end, or for its being replaced.</summary>
    public static implicit operator Wait(Playback playback) => Wait.Until(() => playback.IsComplete || playback.IsReplaced);

    /// <summary>For a looping clip, at the end of every loop.</summary>
    public Playback OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    public Playback OnEvent(Action<string> callback)
    {
        _onEvent += callback;
        return this;
    }

    public Playback OnEvent(string name, Action callback)
    {
        if (!Clip.Events.Any(known => known.Name == name))
        {
            throw new KeyNotFoundException($"The clip {Clip.Name} has no event {name}.");
        }

        return OnEvent(raised =>
        {
            if (raised == name)
            {
                callback();
            }
        });
    }

    /// <summary>Lets a routine wait for an event: <c>yield return playback.Reaches("ting")</c>.</summary>
    public Wait Reaches(string eventName) => Wait.For(done => OnEvent(eventName, done));

    internal void Advance(float seconds) => Time += seconds;

    internal void Report()
    {
        while (!IsReplaced && _nextEvent < Clip.Events.Count && Clip.Events[_nextEvent].Time <= Time)
        {
            string name = Clip.Events[_nextEvent++].Name;
            _onEvent?.Invoke(name);
        }

        if (!IsReplaced && Time >= Clip.Duration)
        {
            IsComplete = true;
            if (Loops && Clip.Duration > 0)
            {
                Time %= Clip.Duration;
                _nextEvent = 0;
            }
            else
            {
                Time = Clip.Duration;
            }

            _onComplete?.Invoke();
        }
    }
}

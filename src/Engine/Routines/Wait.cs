namespace Bonkaro.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    public static Wait NextFrame => default;

    public bool IsOver => _isOver?.Invoke() ?? true;

    public static implicit operator Wait(Routine routine) => new(() => routine.IsDone);

    public static implicit operator Wait(Tween tween) => new(() => !tween.IsAlive);

    public static Wait Seconds(float seconds)
    {
        double end = Clock.Time + seconds;
        return new(() => Clock.Time >= end);
    }

    /// <summary>Seconds that also pass while the game is paused.</summary>
    public static Wait RealSeconds(float seconds)
    {
        double end = Clock.UnscaledTime + seconds;
        return new(() => Clock.UnscaledTime >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Starts something that takes a callback, and waits for the call: <c>Wait.For(done => MoveIn(done))</c>.</summary>
    public static Wait For(Action<Action> start)
    {
        bool called = false;
        start(() => called = true);
        return new(() => called);
    }
}

/*
 * Runs labelled states through optional callbacks: AddState fills the table, OnStart begins the
 * first state, OnUpdate runs the current one, and ChangeState ends it before starting the next.
 */
namespace Bonkaro.Game.Framework;

/// <summary>States known by their labels, of which one is current.</summary>
public sealed class StateMachine<T>
    where T : notnull
{
    private readonly Dictionary<T, State> _states = [];
    private State? _current;
    private State? _previous;
    private State? _first;

    public bool IsRunning => _current is not null;

    public T CurrentState
    {
        get => (_current ?? throw new InvalidOperationException("No state has been added.")).Label;
        set => ChangeState(value);
    }

    public T PreState => (_previous ?? throw new InvalidOperationException("The state has not changed yet.")).Label;

    /// <summary>The first state added becomes current without being started.</summary>
    public void AddState(T label, Action? onStart = null, Func<T>? onUpdate = null, Action? onEnd = null)
    {
        _states[label] = new(label, onStart, onUpdate is null ? null : () => onUpdate(), onEnd);
        _current ??= _first = _states[label];
    }

    public void OnStart()
    {
        if (_first is not null)
        {
            // Looked up again because adding a label twice replaces its entry, while _first keeps
            // the older one.
            _current = _states[_first.Label];
            _current.OnStart?.Invoke();
        }
    }

    public void OnUpdate() => _current?.OnUpdate?.Invoke();

    public void OnEnd() => _current?.OnStop?.Invoke();

    public void ChangeState(T newLabel)
    {
        // An unknown label throws here, before the current state has been ended.
        State next = _states[newLabel];
        OnEnd();
        _previous = _current;
        // Set before the start callback, so that a callback which changes state again ends this
        // one first.
        _current = next;
        next.OnStart?.Invoke();
    }

    private sealed record State(T Label, Action? OnStart, Action? OnUpdate, Action? OnStop);
}

namespace Bonkaro.Game.Framework;

/// <summary>A state machine that can go back to a saved state. Its owner calls the life-cycle methods.</summary>
public abstract class StateSystem<T>
    where T : notnull
{
    private readonly Stack<T> _history = new();

    public event Action<T>? OnStateChanged;

    public T CurrentState => Machine.CurrentState;

    protected StateMachine<T> Machine { get; private set; } = new();

    public virtual void OnInit()
    {
        Machine = new();
        _history.Clear();
        initialize();
        initStates();
    }

    public void OnActivated() => Machine.OnStart();

    public virtual void Tick() => Machine.OnUpdate();

    public void OnDeactivated() => Machine.OnEnd();

    public void ChangeState(T state, bool saveState)
    {
        try
        {
            if (saveState)
            {
                _history.Push(CurrentState);
            }

            Log.Info($"切换状态：{CurrentState} -> {state}");
            Machine.ChangeState(state);
            OnStateChanged?.Invoke(state);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            throw;
        }
    }

    /// <summary>Returns to the state that was saved last, and forgets the older ones.</summary>
    public bool BackState()
    {
        if (!_history.TryPop(out T? saved))
        {
            return false;
        }

        _history.Clear();
        ChangeState(saved, saveState: false);
        return true;
    }

    protected virtual void initialize()
    {
    }

    protected virtual void initStates()
    {
    }
}

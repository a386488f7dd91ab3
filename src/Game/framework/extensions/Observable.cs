namespace Bonkaro.Game.Framework;

/// <summary>A value that tells its listeners when it changes. The first value it is given is no change.</summary>
public sealed class Observable<T>
{
    private Action<T?>? _onValueChanged;
    private T? _value;
    private bool _hasValue;

    public Observable()
    {
    }

    public Observable(T value) => Value = value;

    public T? Value
    {
        get => _value;
        set
        {
            bool changed = _hasValue && !EqualityComparer<T>.Default.Equals(_value, value);
            _value = value;
            _hasValue = value is not null;
            if (changed)
            {
                _onValueChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Adds a listener unless an equal one is there. Given a component, the listener ends with its object.</summary>
    public void AddListener(Action<T?> action, Component? bindObj = null)
    {
        if (_onValueChanged?.GetInvocationList().Contains(action) == true)
        {
            return;
        }

        _onValueChanged += action;
        if (bindObj.Exists())
        {
            bindObj.Obj.GetOrAdd<ObservableLife>().Removed += () => _onValueChanged -= action;
        }
    }
}

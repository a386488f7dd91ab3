namespace Bonkaro.Game.Framework;

/// <summary>Reports the disabling and the destruction of its object, so that handlers and timers can end with it.</summary>
public sealed class ObservableLife : Component
{
    public event Action? Disabled;

    public event Action? Removed;

    protected override void OnDisabled() => Disabled?.Invoke();

    protected override void OnRemoved() => Removed?.Invoke();
}

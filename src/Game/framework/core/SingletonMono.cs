namespace Bonkaro.Game.Framework;

/// <summary>A component that is reached through its class. The one created last counts.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private static T? _ins;

    /// <summary>The instance. It outlives its scene, so ask <see cref="Exists"/> wherever it may be gone.</summary>
    public static T Ins => _ins ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created.");

    /// <summary>Whether an instance has been created and not destroyed since.</summary>
    public static bool Exists => _ins.Exists();

    protected override void OnCreated() => _ins = (T)this;
}

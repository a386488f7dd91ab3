namespace Bonkaro.Game.Framework;

/// <summary>A plain object that is made on first use and lives for the whole run.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>
{
    private static readonly Lazy<T> Instance = new(() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    public static T Ins => Instance.Value;
}

/*
 * Each overload adds the handler to EventMgr and ties its removal to one lifetime: that of bindObj
 * when given, otherwise the caller's. Components end through ObservableLife.Removed, modules
 * through Unloaded.
 */
namespace Bonkaro.Game.Framework;

/// <summary>Registers event handlers that end when an object is destroyed or a module unloads.</summary>
public static class EventExtension
{
    public static void RegHandler(this Component owner, Enum notification, Action<ArgTuple?> action, Component? bindObj = null) =>
        Bind(bindObj ?? owner, notification, action);

    public static void RegHandler(this Component owner, Enum notification, Action action, Component? bindObj = null) =>
        Bind(bindObj ?? owner, notification, action);

    public static void RegHandler(
        this BaseModule module, Enum notification, Action<ArgTuple?> action, BaseModule? bindObj = null) =>
        Bind(bindObj ?? module, notification, action);

    public static void RegHandler(this BaseModule module, Enum notification, Action action, BaseModule? bindObj = null) =>
        Bind(bindObj ?? module, notification, action);

    private static void Bind(Component target, Enum notification, Delegate action)
    {
        EventMgr.Add(notification, action);
        if (target.Exists())
        {
            // Only Removed is hooked, so the handler stays registered while the object is merely
            // disabled. The lambda captures the delegate that was added, so Remove gets that same
            // one.
            target.Obj.GetOrAdd<ObservableLife>().Removed += () => EventMgr.Remove(notification, action);
        }
    }

    private static void Bind(BaseModule target, Enum notification, Delegate action)
    {
        EventMgr.Add(notification, action);
        target.Unloaded += () => EventMgr.Remove(notification, action);
    }
}

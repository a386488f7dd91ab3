namespace Bonkaro.Game.Framework;

/// <summary>The bus on which the parts of the game talk to each other. All event enums share one space of keys.</summary>
public static class EventMgr
{
    private static readonly Dictionary<ushort, List<Delegate>> AllNotifyActions = [];

    /// <summary>Appends a handler, unless an equal one is already there.</summary>
    public static void RegHandler(Enum notification, Action<ArgTuple?> action) => Add(notification, action);

    /// <inheritdoc cref="RegHandler(Enum, Action{ArgTuple?})"/>
    public static void RegHandler(Enum notification, Action action) => Add(notification, action);

    public static void UnRegHandler(Enum notification) => AllNotifyActions.Remove(Key(notification));

    public static void UnRegHandler(Enum notification, Action<ArgTuple?> action) => Remove(notification, action);

    public static void UnRegHandler(Enum notification, Action action) => Remove(notification, action);

    /// <summary>
    /// Calls the handlers in the order of their registration. The list is live: a handler added meanwhile is called too,
    /// and one that removes itself makes the next miss this notification.
    /// </summary>
    public static void Notify(Enum notification, ArgTuple? msg = null)
    {
        if (!AllNotifyActions.TryGetValue(Key(notification), out List<Delegate>? handlers))
        {
            return;
        }

        for (int i = 0; i < handlers.Count; i++)
        {
            if (handlers[i] is Action<ArgTuple?> handler)
            {
                handler(msg);
            }
            else
            {
                ((Action)handlers[i])();
            }
        }
    }

    internal static void Add(Enum notification, Delegate handler)
    {
        if (!AllNotifyActions.TryGetValue(Key(notification), out List<Delegate>? handlers))
        {
            AllNotifyActions[Key(notification)] = handlers = [];
        }

        if (!handlers.Contains(handler))
        {
            handlers.Add(handler);
        }
    }

    internal static void Remove(Enum notification, Delegate handler) =>
        AllNotifyActions.GetValueOrDefault(Key(notification))?.Remove(handler);

    private static ushort Key(Enum notification) => Convert.ToUInt16(notification);
}

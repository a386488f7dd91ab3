namespace Bonkaro.Game.Framework;

/// <summary>Starts timers that end with an object or a module.</summary>
public static class TimerExtension
{
    /// <summary>Starts a timer that ends when the component's object is disabled or destroyed.</summary>
    public static int StartTimer(
        this Component bindObj, Action? callBack, float delay = 0, int doTimes = 1, float repeatInterval = 1)
    {
        int id = TimerMgr.StartTimer(callBack, delay, doTimes, repeatInterval);
        if (bindObj.Exists())
        {
            ObservableLife life = bindObj.Obj.GetOrAdd<ObservableLife>();
            life.Disabled += () => TimerMgr.EndTimer(id);
            life.Removed += () => TimerMgr.EndTimer(id);
        }

        return id;
    }

    /// <summary>Starts a timer that ends when the module unloads.</summary>
    public static int StartTimer(
        this BaseModule module, Action? callBack, float delay = 0, int doTimes = 1, float repeatInterval = 1,
        BaseModule? bindModule = null)
    {
        int id = TimerMgr.StartTimer(callBack, delay, doTimes, repeatInterval);
        (bindModule ?? module).Unloaded += () => TimerMgr.EndTimer(id);
        return id;
    }
}

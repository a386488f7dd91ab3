namespace Bonkaro.Game.Framework;

/// <summary>Delayed and repeated calls in game time. Timers outlive scenes unless they are bound to something.</summary>
public static class TimerMgr
{
    /// <summary>As a number of calls: until the timer is ended.</summary>
    public const int Forever = -1;

    private static readonly Dictionary<int, Routine> TimerRoutines = [];
    private static int _lastId;

    /// <summary>The first call comes when the delay is over, and never before the next frame.</summary>
    /// <returns>The timer's id; ids start at 1 and are never used again.</returns>
    public static int StartTimer(Action? callBack, float delay = 0, int doTimes = 1, float repeatInterval = 1)
    {
        int id = ++_lastId;
        TimerRoutines[id] = GameRoot.Ins.StartRoutine(TimeRoutine(id, callBack, delay, doTimes, repeatInterval));
        return id;
    }

    public static void EndTimer(int timerId)
    {
        if (GameRoot.Exists && TimerRoutines.Remove(timerId, out Routine? routine))
        {
            routine.Stop();
        }
    }

    private static IEnumerable<Wait> TimeRoutine(int id, Action? callBack, float delay, int doTimes, float repeatInterval)
    {
        float sinceLastCall = repeatInterval;
        int calls = 0;
        yield return Wait.Seconds(delay);
        while (doTimes == Forever || calls < doTimes)
        {
            if (sinceLastCall >= repeatInterval)
            {
                callBack?.Invoke();
                sinceLastCall = 0;
                calls++;
            }

            sinceLastCall += Clock.Delta;
            yield return Wait.NextFrame;
        }

        EndTimer(id);
    }
}

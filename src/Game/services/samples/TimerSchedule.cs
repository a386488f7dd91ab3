namespace Bonkaro.Game.Services;

/// <summary>Runs a task after a delay of game time, as a routine of some component.</summary>
public static class TimerSchedule
{
    private static Component? _behaviour;

    public delegate void Task();

    public static void Schedule(Component behaviour, float delay, Task task)
    {
        _behaviour = behaviour;
        behaviour.StartRoutine(RunLater(delay, task));
    }

    /// <summary>Stops every routine of the component that was given last.</summary>
    public static void Cancel()
    {
        _behaviour?.StopAllRoutines();
        _behaviour = null;
    }

    private static IEnumerable<Wait> RunLater(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}

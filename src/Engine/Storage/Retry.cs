namespace Bonkaro.Engine;

/// <summary>
/// When a save that the disk refused is tried again: after a second of the frames' time, so that the tries go with the clock that
/// a test or the robot steps, or after a few seconds of real time where no frames come, or at once when asked.
/// </summary>
internal sealed class Retry
{
    private const double Every = 1;
    private static readonly TimeSpan WithoutFrames = TimeSpan.FromSeconds(5);

    private readonly AutoResetEvent _due = new(false);

    /// <summary>Waits, on the worker, until the next try is due.</summary>
    public void Wait()
    {
        Arrivals.Post(Start);
        _due.WaitOne(WithoutFrames);
    }

    /// <summary>Lets the next try, or the one waited for, come at once.</summary>
    public void Now() => _due.Set();

    private void Start()
    {
        double due = Clock.UnscaledTime + Every;
        void WhenDue()
        {
            if (Clock.UnscaledTime >= due)
            {
                _due.Set();
            }
            else
            {
                Arrivals.Post(WhenDue);
            }
        }

        Arrivals.Post(WhenDue);
    }
}

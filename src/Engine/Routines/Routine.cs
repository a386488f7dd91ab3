/*
 * Runs iterators of waits as routines, all kept in one static list. Start takes a routine to its
 * first wait at once; ResumeAll then moves each on by at most one step per frame and drops those
 * that are done.
 */
namespace Bonkaro.Engine;

/// <summary>An iterator of waits that is resumed frame by frame until it ends, is stopped, or loses its host.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _host;
    /// <summary>
    /// Compared for equality in IsDone, so a changed count ends the routine even if the host is
    /// active again.
    /// </summary>
    private readonly int _hostNaps;
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;
    private bool _ended;

    private Routine(Component host, IEnumerable<Wait> steps)
    {
        _host = host;
        _hostNaps = host.Obj.Naps;
        _steps = steps.GetEnumerator();
    }

    public bool IsDone => _ended || _host.IsDestroyed || _host.Obj.IsDoomed || _host.Obj.Naps != _hostNaps;

    public void Stop() => _ended = true;

    internal static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        // Listed before its first step, so that StopAll called from within that step finds it.
        Running.Add(routine);
        routine.Resume(isFirstStep: true);
        return routine;
    }

    internal static void StopAll(Component host) => Running.FindAll(routine => routine._host == host).ForEach(routine => routine.Stop());

    internal static void ResumeAll()
    {
        // A resumed routine may start others, which would break a foreach. Those appended carry
        // this frame's number and are passed over.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i]._lastFrame != Clock.FrameNumber)
            {
                Running[i].Resume(isFirstStep: false);
            }
        }

        Running.RemoveAll(routine => routine.IsDone);
    }

    private void Resume(bool isFirstStep)
    {
        _lastFrame = Clock.FrameNumber;
        try
        {
            // Before the first MoveNext there is no current wait to ask, hence the flag.
            if (!IsDone && (isFirstStep || _steps.Current.IsOver) && !_steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }
}

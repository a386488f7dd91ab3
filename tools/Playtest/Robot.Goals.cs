namespace Bonkaro.Playtest;

// A step goes on when a child does what it asks, never by itself. The robot watches every goal that a tool posts, in every frame,
// and fails where one is met, or given up, while no finger of its own was at work on it.
public sealed partial class Robot
{
    // How many frames after a finger lifts a goal may still be met or withdrawn by what it did: a rub is judged when it lifts, a
    // tool that is let go of may glide or snap into place, and a tool that has snapped into place gives up its other targets
    // (measured at most 0.9 s).
    private const int AnsweringFrames = 90;

    private readonly Dictionary<Goal, (long Since, string Tool)> _openGoals = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Goal> _goalsNow = new(ReferenceEqualityComparer.Instance);
    private readonly List<Goal> _closed = [];
    private long _steps;
    private long _touchedAt = -1;

    /// <summary>Lets goals be met without a finger, for a test that meets them by other means.</summary>
    public bool LetsGoalsBeMetByThemselves { get; set; }

    /// <summary>How many goals have been met or withdrawn in this launch while a finger was at them.</summary>
    public int GoalsAnswered { get; private set; }

    private void Touched() => _touchedAt = _steps;

    private void WatchGoals()
    {
        _goalsNow.Clear();
        foreach (var tool in Stage.Running<BaseTool>())
        {
            foreach (var goal in tool.Goals)
            {
                _goalsNow.Add(goal);
                _openGoals.TryAdd(goal, (_steps, tool.Obj.Name));
            }
        }

        _closed.Clear();
        _closed.AddRange(_openGoals.Keys.Where(goal => !_goalsNow.Contains(goal)));
        foreach (var goal in _closed)
        {
            var (since, tool) = _openGoals[goal];
            _openGoals.Remove(goal);
            bool isAnswered = _fingers.Count > 0 || _steps - _touchedAt <= AnsweringFrames;
            if (isAnswered)
            {
                GoalsAnswered++;
            }
            else if (!LetsGoalsBeMetByThemselves)
            {
                string touch = _touchedAt < 0 ? "no finger had touched the screen yet"
                    : $"the last finger had lifted {(_steps - _touchedAt) * FrameSeconds:0.00} s before";
                throw Stuck($"{Describe(goal)}, asked by {tool} {(_steps - since) * FrameSeconds:0.00} s before, went by itself: {touch}");
            }
        }
    }
}

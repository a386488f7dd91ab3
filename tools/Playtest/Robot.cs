using System.Diagnostics;
using System.Runtime.CompilerServices;
using Bonkaro.Desktop;

namespace Bonkaro.Playtest;

/// <summary>
/// Plays one launch of the real game. It may read the scene, but acts only as a child can: with fingers on the screen.
/// Every action steps the frames it takes, and any logged error ends the run.
/// </summary>
public sealed partial class Robot : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const int HurriedFramesToAPicture = 60;

    private readonly GameWindow? _window;
    private readonly string _name;
    private readonly int _launch;
    private readonly List<string> _pictures;
    private string _doing = "launching";

    /// <param name="launch">Counts the launches of a scenario from 1.</param>
    internal Robot(PlayOptions options, string name, Dictionary<string, string> notes, List<string> pictures, int launch = 1)
    {
        Options = options;
        _name = name;
        _launch = launch;
        Notes = notes;
        _pictures = pictures;
        Random = new Random(options.Seed);
        Clock.Calendar = Calendar;
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                Errors.Add(message);
            }
        };
        Device.QuitRequested += () => HasQuit = true;
        Launch = new Launch(new(options.DataFolder!) { Language = options.Language, Seed = options.Seed, Settings = options.Settings });
        _window = options.InWindow ? new GameWindow(Launch, PictureHeight, waitsForDisplay: false) : null;
    }

    /// <summary>After every frame, with the real time that its work took, or with <see cref="TimesWholeFrames"/> the whole frame.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>
    /// Draws each frame as soon as the last is shown, not at the display's pace, and counts a frame done only once the window shows
    /// it filled. Otherwise the filling runs while the robot waits for the next frame, and counts only where it is not done by then.
    /// </summary>
    public bool TimesWholeFrames
    {
        get;
        set
        {
            field = value;
            _window?.FinishesEachFrame = value;
        }
    }

    /// <summary>Plays on at full speed, and shows only a few of the frames in the window.</summary>
    public bool IsHurrying { get; set; }

    public PlayOptions Options { get; }

    public Launch Launch { get; }

    /// <summary>The robot's own choices, such as which card to take.</summary>
    public Random Random { get; }

    /// <summary>What the robot remembers from one launch to the next.</summary>
    public Dictionary<string, string> Notes { get; }

    public SteppedCalendar Calendar { get; } = new();

    /// <summary>The errors logged so far. Any that are still here when the launch ends fail it.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Lets play go on after an error, for a test that provokes some and then takes them from <see cref="Errors"/>.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Whether the game has asked to be closed.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Seconds played in this launch.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The most seconds of play that the launch may take. Past them, the robot is stuck wherever it is.</summary>
    public double LongestLaunch { get; set; } = 20 * 60;

    /// <summary>Names what comes next, for the message if it sticks.</summary>
    public void Doing(string what) => _doing = what;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            StepOnce(FrameSeconds);
        }
    }

    /// <summary>Steps one frame that is as long as a frame can be.</summary>
    public void Stall() => StepOnce(Clock.LongestFrame);

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds; sticks when it has not after so many seconds of play.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds) && !AfterTheFilesTryWaitUntil(condition, seconds))
        {
            throw Stuck($"waited {seconds} s of play, and as long again once the files had landed, for {what.Replace("() => ", "")}");
        }
    }

    // Files are written and read on a worker in real time, which a busy machine can stretch beyond the frames allowed, however
    // quickly the robot steps them. The game waits for them, so the robot waits for them too, and gives play one more chance
    // before it calls itself stuck. Even a file that landed in the last frame needs a few more to be shown.
    private bool AfterTheFilesTryWaitUntil(Func<bool> condition, float seconds)
    {
        SaveFile.WaitForWrites();
        return TryWaitUntil(condition, seconds);
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Waits for a running component, such as a screen or a tool, and returns the newest that fits.</summary>
    public T WaitFor<T>(Func<T, bool>? fits = null, float seconds = 10, [CallerArgumentExpression(nameof(fits))] string what = "")
        where T : class
    {
        var fitting = Stage.Running<T>().Where(fits ?? (_ => true));
        WaitUntil(fitting.Any, seconds, fits is null ? $"a {typeof(T).Name}" : $"a {typeof(T).Name} where {what}");
        return fitting.Last();
    }

    public void Check(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
        {
            throw Stuck($"expected {what}");
        }
    }

    /// <summary>The exception to throw when the robot can go no further.</summary>
    public StuckException Stuck(string why, Exception? cause = null)
    {
        string launch = _launch > 1 ? $", launch {_launch}" : "";
        return new($"{_name} (seed {Options.Seed}{launch}) stuck at {Elapsed:0.0} s while {_doing}: {why}", cause);
    }

    public void Dispose()
    {
        _window?.Dispose();
        Launch.Dispose();
    }

    internal void Play(Action? prepare, Action<Robot> play)
    {
        prepare?.Invoke();
        Launch.Start();
        try
        {
            play(this);
            FailOnErrors();
        }
        catch (Exception)
        {
            Shot("stuck");
            throw;
        }
    }

    private static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));

    private void StepOnce(float seconds)
    {
        var shownIn = IsHurrying && Clock.FrameNumber % HurriedFramesToAPicture != 0 ? null : _window;
        if (!TimesWholeFrames)
        {
            shownIn?.WaitForFrame();
        }

        long start = Stopwatch.GetTimestamp();
        Check(_window?.HandleEvents() != false, "the window stays open");
        Check(Elapsed < LongestLaunch, $"the launch to be over within {LongestLaunch:0} s of play");
        Elapsed += seconds;
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Launch.Step(seconds);
        _steps++;
        WatchGoals();
        Listen(seconds);
        shownIn?.Draw();
        if (!ExpectsErrors)
        {
            FailOnErrors();
        }

        Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
    }

    private void FailOnErrors()
    {
        if (Errors.Count > 0)
        {
            throw Stuck($"the game logged an error:\n{Errors[0]}");
        }
    }
}

namespace Bonkaro.Playtest;

// A child waits for what it will touch to stop coming in before it touches it, and taps again, once, a button that did not answer.
// The robot judges that by what is drawn, as it judges everything else: it never asks the game whether a press would count.
public sealed partial class Robot
{
    /// <summary>How long a thing must have been drawn still and uncovered before the robot taps it.</summary>
    public const float StillSeconds = 0.45f;

    /// <summary>Well over the time that a screen may take to come to rest after it is drawn: still for that long, it must take a tap.</summary>
    public const float WellOverRest = 1;

    private readonly Dictionary<SceneObject, (Sighting Anchor, double Since, long Frame)> _stillness = [];

    /// <summary>Where the pictures of the object and those under it are drawn, and how strongly; null if nothing is.</summary>
    public static Sighting? Sight(SceneObject obj)
    {
        List<(Rect, float)> pictures = [.. Pictures(obj).Select(picture => (ScreenBounds(picture), Strength(picture)))];
        return pictures.Count > 0 ? new(pictures) : null;
    }

    /// <summary>
    /// For how many seconds of play the thing has been drawn as it is now, as far as the robot has watched it frame by frame;
    /// 0 when it is not seen, or is not to be counted.
    /// </summary>
    private double StillFor(SceneObject obj, bool counts = true)
    {
        long frame = Clock.FrameNumber;
        if (!counts || Sight(obj) is not { } now)
        {
            _stillness.Remove(obj);
            return 0;
        }

        if (!_stillness.TryGetValue(obj, out var seen) || seen.Frame < frame - 1 || !seen.Anchor.IsLike(now))
        {
            seen = (now, Elapsed, frame);
        }

        _stillness[obj] = seen with { Frame = frame };
        if (_stillness.Count > 64)
        {
            foreach (var gone in _stillness.Where(pair => pair.Value.Frame < frame - 1).Select(pair => pair.Key).ToList())
            {
                _stillness.Remove(gone);
            }
        }

        return Elapsed - seen.Since;
    }

    /// <summary>Taps the target and watches it; false if nothing that it draws answered the press.</summary>
    private bool TapIsAnswered(SceneObject target, Vector2 place)
    {
        var earlier = Sight(target);
        Step();
        var before = Sight(target);
        bool answered = false;
        int frames = 0;
        void Watch() => answered |= earlier is null || before?.IsAnswered(earlier, Sight(target), ++frames) != false;
        Press(place);
        Watch();
        for (int frame = 0; frame < 2; frame++)
        {
            Step();
            Watch();
        }

        Release();
        Watch();
        return answered;
    }
}

namespace Bonkaro.Playtest;

// Places are screen pixels from the lower left.
public sealed partial class Robot
{
    private readonly Dictionary<int, Vector2> _fingers = [];

    public bool IsDown(int finger = 0) => _fingers.ContainsKey(finger);

    /// <summary>Where a finger that is down is.</summary>
    public Vector2 PlaceOf(int finger = 0) => _fingers[finger];

    public void Press(Vector2 place, int finger = 0)
    {
        Check(Screen.Area.Contains(place), $"{place} to be on the screen");

        // A child waits for a button that is coming in to stop before it touches it.
        if (ButtonAt(place) is { } button && Sight(button) is not null)
        {
            WaitUntil(() => StillFor(button, ButtonAt(place) == button) >= StillSeconds, what: $"{button} at {place} to stand still");
        }

        PressNow(place, finger);
    }

    private void PressNow(Vector2 place, int finger)
    {
        Check(_fingers.TryAdd(finger, place), $"finger {finger} to be up before it presses");
        Launch.Press(finger, place);
        Step();
    }

    private static SceneObject? ButtonAt(Vector2 place) =>
        PointerEvents.TargetAt(place)?.Ancestry().FirstOrDefault(obj => obj.TryGet<Button>() is not null);

    /// <summary>Slides a finger that is down in a straight line, in one frame by default. It stops at the screen's edge.</summary>
    public void Move(Vector2 to, float seconds = 0, int finger = 0) => Move(seconds, (finger, to));

    /// <summary>Slides several fingers at once.</summary>
    public void Move(float seconds, params (int Finger, Vector2 To)[] moves)
    {
        for (int left = FramesIn(seconds); left > 0; left--)
        {
            foreach (var (finger, to) in moves)
            {
                _fingers[finger] = Vector2.Lerp(_fingers[finger], Vector2.Clamp(to, Vector2.Zero, Screen.Size), 1f / left);
                Launch.Move(finger, _fingers[finger]);
            }

            Step();
        }
    }

    public void Release(int finger = 0)
    {
        Check(_fingers.Remove(finger, out var place), $"finger {finger} to be down before it lifts");
        Launch.Release(finger, place);
        Step();
    }

    /// <summary>Lifts every finger in the same frame, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (var (finger, place) in _fingers)
        {
            Launch.Release(finger, place);
        }

        _fingers.Clear();
        Step();
    }

    public void Tap(Vector2 place, int finger = 0)
    {
        Press(place, finger);
        Step(2);
        Release(finger);
    }

    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        Move(to, seconds);
        Release();
    }

    /// <summary>Presses a key by its name, such as "A" or "Backspace".</summary>
    public void PressKey(string key)
    {
        Launch.Type(new(key, IsText: false));
        Step();
    }

    public void Type(string text)
    {
        Launch.Type(new(text, IsText: true));
        Step();
    }
}

namespace Bonkaro.Playtest;

// Places are screen pixels from the lower left.
public sealed partial class Robot
{
    private readonly Dictionary<int, Vector2> _fingers = [];

    public bool IsDown(int finger = 0) => _fingers.ContainsKey(finger);

    /// <summary>Where a finger that is down is.</summary>
    public Vector2 PlaceOf(int finger = 0) => _fingers[finger];

    /// <summary>Puts a finger down at once, as a child does who touches without looking; <see cref="Tap(SceneObject)"/> waits.</summary>
    public void Press(Vector2 place, int finger = 0)
    {
        Check(Screen.Area.Contains(place), $"{place} to be on the screen");
        Check(_fingers.TryAdd(finger, place), $"finger {finger} to be up before it presses");
        Launch.Press(finger, place);
        Touched();
        Step();
    }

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
                Touched();
            }

            Step();
        }
    }

    public void Release(int finger = 0)
    {
        Check(_fingers.Remove(finger, out var place), $"finger {finger} to be down before it lifts");
        Launch.Release(finger, place);
        Touched();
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
        Touched();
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

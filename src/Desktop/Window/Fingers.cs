namespace Bonkaro.Desktop;

/// <summary>
/// Turns a mouse and a touch screen into fingers. The left button is a finger that follows the mouse; the right button holds a
/// second one where it went down; a hovering mouse is none.
/// </summary>
/// <remarks>
/// A button let go while the window was minimised goes unseen by the system too, which then takes it to be held: it reports
/// the button's next release but not the press before it. So when the window is back, the buttons are compared with what they
/// really do, and such a press is made here.
/// </remarks>
public sealed class Fingers(ITouchable target)
{
    /// <summary>Sources of touches are numbered by the system; these two stand for the mouse.</summary>
    public const ulong LeftButton = ulong.MaxValue, RightButton = ulong.MaxValue - 1;

    private readonly Dictionary<ulong, (int Id, Vector2 Position)> _down = [];

    // Buttons that were held when the window went away, and those whose release the system then missed.
    private readonly HashSet<ulong> _heldAway = [];
    private readonly HashSet<ulong> _unreported = [];

    /// <summary>Whether a press may come that the system does not report, so that the window should <see cref="Follow"/> the mouse.</summary>
    public bool MissesPresses => _unreported.Count > 0;

    public void Press(ulong source, Vector2 position)
    {
        _heldAway.Remove(source);
        _unreported.Remove(source);
        if (!_down.ContainsKey(source) && Screen.Area.Contains(position))
        {
            int id = Enumerable.Range(0, _down.Count + 1).Except(_down.Values.Select(finger => finger.Id)).First();
            _down[source] = (id, position);
            target.Press(id, position);
        }
    }

    public void Move(ulong source, Vector2 position)
    {
        if (_down.TryGetValue(source, out var finger))
        {
            // A mouse can be dragged out of the window, but no finger leaves a phone's glass.
            _down[source] = finger = (finger.Id, Vector2.Clamp(position, Vector2.Zero, Screen.Size));
            target.Move(finger.Id, finger.Position);
        }
    }

    /// <param name="position">Where a mouse button came up; a touch lifts where it last was.</param>
    public void Release(ulong source, Vector2? position = null)
    {
        if (_unreported.Contains(source) && position is { } place)
        {
            // A click too quick for the window to follow.
            Press(source, place);
        }

        _heldAway.Remove(source);
        _unreported.Remove(source);
        Lift(source);
    }

    /// <summary>Lifts every finger, as when the window loses focus.</summary>
    public void ReleaseAll() => _down.Keys.ToList().ForEach(Lift);

    /// <summary>Lifts every finger as the window is minimised or hidden, and remembers which buttons were held.</summary>
    public void GoAway()
    {
        _heldAway.UnionWith(_down.Keys.Where(IsMouse));
        ReleaseAll();
    }

    /// <summary>The window is back: the buttons that were held when it went, and are not now, came up unseen.</summary>
    /// <param name="isHeld">Whether a mouse button is really down now.</param>
    public void ComeBack(Func<ulong, bool> isHeld)
    {
        foreach (ulong button in _heldAway.Where(button => !isHeld(button)).ToList())
        {
            _heldAway.Remove(button);
            _unreported.Add(button);
        }
    }

    /// <summary>Presses a button that has gone down unreported, where the mouse is.</summary>
    public void Follow(Func<ulong, bool> isHeld, Vector2 position)
    {
        foreach (ulong button in _unreported.Where(isHeld).ToList())
        {
            Press(button, position);
        }
    }

    private static bool IsMouse(ulong source) => source is LeftButton or RightButton;

    private void Lift(ulong source)
    {
        if (_down.Remove(source, out var finger))
        {
            target.Release(finger.Id, finger.Position);
        }
    }
}

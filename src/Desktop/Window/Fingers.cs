namespace Bonkaro.Desktop;

/// <summary>
/// Turns a mouse and a touch screen into fingers. The left button is a finger that follows the mouse; the right button holds a
/// second one where it went down; a hovering mouse is none.
/// </summary>
public sealed class Fingers(ITouchable target)
{
    /// <summary>Sources of touches are numbered by the system; these two stand for the mouse.</summary>
    public const ulong LeftButton = ulong.MaxValue, RightButton = ulong.MaxValue - 1;

    private readonly Dictionary<ulong, (int Id, Vector2 Position)> _down = [];

    public void Press(ulong source, Vector2 position)
    {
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

    public void Release(ulong source)
    {
        if (_down.Remove(source, out var finger))
        {
            target.Release(finger.Id, finger.Position);
        }
    }

    public void ReleaseAll() => _down.Keys.ToList().ForEach(Release);
}

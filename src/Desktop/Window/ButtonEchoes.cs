namespace Bonkaro.Desktop;

/// <summary>
/// Finds the second report of one press or release of a mouse button. X hands a window each change of a button twice, once from
/// the mouse and once from the pointer that the mouse moves, both stamped with the moment it happened. The two usually come
/// interleaved, press with press, and the second changes nothing; but a window manager that holds the pointer for a moment to
/// raise the window lets the mouse's press and release through first and the pointer's only after them, and that is a second click.
/// </summary>
public sealed class ButtonEchoes
{
    // Reports whose copy never comes are forgotten after these many others.
    private const int Remembered = 16;

    private readonly List<(int Device, int Source, int Button, bool Down, ulong Time)> _passed = [];

    /// <param name="device">Which device reported it: the mouse itself, or a pointer that it moves.</param>
    /// <param name="source">The mouse that it happened on.</param>
    /// <param name="time">When it happened, by the system's clock.</param>
    /// <returns>Whether another device has already reported this very change, so that this one is to be dropped.</returns>
    public bool IsEcho(int device, int source, int button, bool down, ulong time)
    {
        for (int i = 0; i < _passed.Count; i++)
        {
            var passed = _passed[i];
            if (passed.Device != device && (passed.Source, passed.Button, passed.Down, passed.Time) == (source, button, down, time))
            {
                _passed.RemoveAt(i);
                return true;
            }
        }

        if (_passed.Count == Remembered)
        {
            _passed.RemoveAt(0);
        }

        _passed.Add((device, source, button, down, time));
        return false;
    }
}

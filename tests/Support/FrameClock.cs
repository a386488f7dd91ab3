namespace Bonkaro.Tests;

/// <summary>
/// The real game's clock, read from outside off a display where it is the only program: the X server notes the time of every
/// drawing, even one that changes no pixel, and each gap between two counts for at most <see cref="Clock.LongestFrame"/>, as the
/// game counts a stalled frame. A screen takes taps by that clock, which on a busy machine runs slower than the wall's.
/// </summary>
internal sealed class FrameClock : IDisposable
{
    private readonly IntPtr _display;
    private readonly nuint _damage;
    private readonly int _drawn;
    private readonly byte[] _event = new byte[Xlib.EventSize];
    private uint? _lastDrawing;
    private double _seconds;

    // It watches the whole screen, since the game may replace its first window, as it does where OpenGL fails.
    public FrameClock(string display)
    {
        _display = Xlib.Open(display);
        Assert.True(Xlib.XDamageQueryExtension(_display, out _drawn, out _) != 0, $"The display {display} tells of no drawings.");
        _damage = Xlib.XDamageCreate(_display, Xlib.XDefaultRootWindow(_display), Xlib.ReportRawRectangles);
        Xlib.XSync(_display, 0);
    }

    /// <summary>The game's seconds from the first drawing seen to the last.</summary>
    public double Seconds
    {
        get
        {
            ReadDrawings();
            return _seconds;
        }
    }

    public void Dispose()
    {
        Xlib.XDamageDestroy(_display, _damage);
        Xlib.XCloseDisplay(_display);
    }

    private void ReadDrawings()
    {
        while (Xlib.XPending(_display) > 0)
        {
            Xlib.XNextEvent(_display, _event);
            if ((BitConverter.ToInt32(_event) & 0x7f) != _drawn)
            {
                continue;
            }

            // The server's milliseconds, which wrap around every seven weeks.
            uint drawing = (uint)BitConverter.ToUInt64(_event, Xlib.DamageTimestampOffset);
            if (_lastDrawing is { } last)
            {
                _seconds += Math.Min((drawing - last) / 1000.0, Clock.LongestFrame);
            }

            _lastDrawing = drawing;
        }
    }
}

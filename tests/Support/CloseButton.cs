using System.Globalization;
using System.Runtime.InteropServices;

namespace Bonkaro.Tests;

/// <summary>
/// Asks a window to close, as a window manager does when its close button is pressed, on an X server that has no window manager.
/// </summary>
public static class CloseButton
{
    private const int ClientMessage = 33;

    public static void Press(string display, string window)
    {
        nint server = XOpenDisplay(display);
        Assert.True(server != 0, $"The display {display} cannot be opened.");
        try
        {
            // An event is 24 longs, whichever kind it is. A client message: its kind, its serial number, whether it was sent, the
            // display, the window, what it is about, that it holds longs, and those longs.
            long[] message = new long[24];
            message[0] = ClientMessage;
            message[3] = server;
            message[4] = long.Parse(window, CultureInfo.InvariantCulture);
            message[5] = XInternAtom(server, "WM_PROTOCOLS", false);
            message[6] = 32;
            message[7] = XInternAtom(server, "WM_DELETE_WINDOW", false);
            Assert.True(XSendEvent(server, (nint)message[4], false, 0, message) != 0, "The close message could not be sent.");
            XFlush(server);
        }
        finally
        {
            XCloseDisplay(server);
        }
    }

#pragma warning disable SYSLIB1054 // The test project allows no unsafe code, which the generated marshalling needs.
    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
#pragma warning restore SYSLIB1054
}

using System.Runtime.InteropServices;

namespace Bonkaro.Tests;

/// <summary>The few calls of the X libraries that xdotool does not make for the tests: drawings as the server saw them, and clicks it times.</summary>
internal static class Xlib
{
    /// <summary>Damage's level that reports every drawing, even one that changes no pixel.</summary>
    public const int ReportRawRectangles = 0;

    /// <summary>The size of Xlib's event, a union of 24 longs.</summary>
    public const int EventSize = 24 * sizeof(long);

    /// <summary>Where a damage event keeps the server's time of the drawing, in milliseconds.</summary>
    public const int DamageTimestampOffset = 56;

    // Left to itself, Xlib ends the whole process on an error, such as damage asked of a window that has just closed.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    static Xlib()
    {
        XInitThreads();
        XSetErrorHandler(IgnoreErrors);
    }

    private delegate int ErrorHandler(IntPtr display, IntPtr error);

    /// <summary>Opens a connection of its own to a display, or fails naming it.</summary>
    public static IntPtr Open(string display) =>
        XOpenDisplay(display) is var connection && connection != IntPtr.Zero
            ? connection
            : throw new InvalidOperationException($"Could not connect to the display {display}.");

    [DllImport("libX11.so.6")]
    public static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    public static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    public static extern nuint XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    public static extern int XPending(IntPtr display);

    [DllImport("libX11.so.6")]
    public static extern int XNextEvent(IntPtr display, [Out] byte[] xevent);

    [DllImport("libX11.so.6")]
    public static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    public static extern int XFlush(IntPtr display);

    [DllImport("libXdamage.so.1")]
    public static extern int XDamageQueryExtension(IntPtr display, out int eventBase, out int errorBase);

    [DllImport("libXdamage.so.1")]
    public static extern nuint XDamageCreate(IntPtr display, nuint drawable, int level);

    [DllImport("libXdamage.so.1")]
    public static extern void XDamageDestroy(IntPtr display, nuint damage);

    /// <param name="delay">Milliseconds that the server waits, after what it was sent before, until it presses or releases.</param>
    [DllImport("libXtst.so.6")]
    public static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [DllImport("libX11.so.6")]
    private static extern int XInitThreads();

    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetErrorHandler(ErrorHandler handler);
}

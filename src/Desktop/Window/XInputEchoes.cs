using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>Keeps from SDL the second report of each mouse button's change that X's input extension sends a window.</summary>
internal static unsafe partial class XInputEchoes
{
    // XI_ButtonPress and XI_ButtonRelease.
    private const int Press = 4, Release = 5;

    private static readonly ButtonEchoes Echoes = new();
    private static int _extension;

    /// <summary>Starts to filter the events of the window's display, if it is X's.</summary>
    public static void Install(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0 && XQueryExtension(display, "XInputExtension", out _extension, out _, out _) != 0)
        {
            SDL_SetX11EventHook(&Pass, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(nint userdata, nint xevent)
    {
        var cookie = (XEventCookie*)xevent;
        var head = cookie->Head;
        bool isButton = head.Type == XEventCookie.GenericEvent && head.Extension == _extension && head.EventType is (Press or Release);
        if (!isButton || cookie->Data is null)
        {
            return true;
        }

        var button = cookie->Data;
        return !Echoes.IsEcho(button->Device, button->Source, button->Detail, head.EventType == Press, button->Time);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}

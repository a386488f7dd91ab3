using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>
/// Keeps from the game the second press or release that SDL makes of one change of a mouse button, when X's input extension has
/// told it twice. SDL itself picks which of X's reports it takes, by the window's focus and the kind of device, so each report
/// is left to it, and only what it makes of them is sifted.
/// </summary>
internal static unsafe partial class XInputEchoes
{
    // XI_ButtonPress and XI_ButtonRelease.
    private const int Press = 4, Release = 5;

    private static readonly ButtonEchoes Echoes = new();
    private static int _extension;
    private static (int Device, int Source, int Button, bool Down, ulong Time)? _reading;

    /// <summary>Starts to sift the window's events, if it shows on X.</summary>
    public static void Install(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0 && XQueryExtension(display, "XInputExtension", out _extension, out _, out _) != 0)
        {
            SDL_SetX11EventHook(&Read, 0);
            SDL_SetEventFilter(&Sift, 0);
        }
    }

    // X's reports reach this one at a time, each just before SDL makes its events of it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Read(nint userdata, nint xevent)
    {
        var cookie = (XEventCookie*)xevent;
        var head = cookie->Head;
        var button = cookie->Data;
        bool isButton = head.Type == XEventCookie.GenericEvent && head.Extension == _extension && head.EventType is (Press or Release);
        _reading = isButton && button is not null
            ? (button->Device, button->Source, button->Detail, head.EventType == Press, button->Time)
            : null;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Sift(nint userdata, SDL_Event* made)
    {
        bool isButton = made->Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        if (!isButton || _reading is not { } change || made->button.down != change.Down)
        {
            return true;
        }

        // One report makes one press or release at most: what SDL sends later comes of something else.
        _reading = null;
        return !Echoes.IsEcho(change.Device, change.Source, change.Button, change.Down, change.Time);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}

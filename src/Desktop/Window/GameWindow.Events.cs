/*
 * Turns what SDL reports about the window into calls on the launch, the fingers, the keyboard and
 * the speaker. HandleEvents first matches text input to the keyboard's focus, then drains the
 * event queue through Handle, and last lets the fingers make up presses that went unreported.
 * Handle also sets IsMinimised, which decides whether the loop in HandleEvents polls or waits.
 * Positions go through Box, from window units to the game's screen.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

public sealed unsafe partial class GameWindow
{
    private const int NapMilliseconds = 250;

    private InputField? _typingInto;

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Measured anew at each use, as the window may be resized between events. The size is in
    /// window units, like the mouse's positions, whereas Draw measures in pixels.
    /// </summary>
    private Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Passes on what the player did. While the window is minimised it also naps.</summary>
    /// <returns>False when the player has closed the window.</returns>
    public bool HandleEvents()
    {
        FollowTextFocus();
        SDL_Event next;
        // The condition is read again after each event, so the one that minimises the window turns
        // polling into waiting, and the one that restores it turns it back. A nap ends with the
        // first 250 ms that bring no event.
        while (IsMinimised ? SDL_WaitEventTimeout(&next, NapMilliseconds) : SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_QUIT)
            {
                return false;
            }

            Handle(next);
        }

        // Only after the queue is empty, since a reported press or release clears its button's
        // mark and must come first. SDL gives the mouse's position relative to the window it is
        // over, hence the check that it is this one.
        if (_fingers.MissesPresses && !IsMinimised && SDL_GetMouseFocus() == _window)
        {
            float x, y;
            SDL_GetMouseState(&x, &y);
            _fingers.Follow(IsHeld, Box.ToScreen(x, y));
        }

        return true;
    }

    // What the buttons really do, which the system's own record of them can miss while the window is away.
    private static bool IsHeld(ulong source)
    {
        var held = SDL_GetGlobalMouseState(null, null);
        return source switch
        {
            Fingers.LeftButton => held.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK),
            Fingers.RightButton => held.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK),
            _ => false,
        };
    }

    /// <summary>
    /// Null for other buttons fails the pattern in Handle, so their events are ignored.
    /// </summary>
    private static ulong? SourceOf(SDL_MouseButtonEvent mouse) => mouse.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Fingers.LeftButton,
        SDLButton.SDL_BUTTON_RIGHT => Fingers.RightButton,
        _ => null,
    };

    /// <summary>
    /// SDL gives a touch as fractions of the window: an x of 0.5 in a window 400 wide becomes 200
    /// before the letterbox is taken off.
    /// </summary>
    private Vector2 PlaceOf(SDL_TouchFingerEvent touch) => Box.ToScreen(touch.x * Box.WindowWidth, touch.y * Box.WindowHeight);

    private void FollowTextFocus()
    {
        if (Keyboard.Focus == _typingInto)
        {
            return;
        }

        SDL_StopTextInput(_window);
        _typingInto = Keyboard.Focus;
        if (_typingInto is not null)
        {
            // An input method puts its list of candidates beside this.
            var area = Box.ToWindow(_typingInto.Obj.Get<RectTransform>().WorldRect);
            SDL_Rect place = new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            SDL_SetTextInputArea(_window, &place, 0);
            SDL_StartTextInput(_window);
        }
    }

    private void Handle(SDL_Event what)
    {
        switch (what.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when SourceOf(what.button) is { } source:
                _fingers.Press(source, Box.ToScreen(what.button.x, what.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _fingers.Move(Fingers.LeftButton, Box.ToScreen(what.motion.x, what.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when SourceOf(what.button) is { } source:
                _fingers.Release(source, Box.ToScreen(what.button.x, what.button.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                _fingers.Press((ulong)what.tfinger.fingerID, PlaceOf(what.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                _fingers.Move((ulong)what.tfinger.fingerID, PlaceOf(what.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _fingers.Release((ulong)what.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _fingers.ReleaseAll();
                break;
            // A held key repeats only while text is being typed, as when erasing; otherwise it
            // counts once.
            case SDL_EVENT_KEY_DOWN when !what.key.repeat || SDL_TextInputActive(_window):
                _launch.Type(new(SDL_GetKeyName(what.key.key) ?? "", IsText: false));
                break;
            case SDL_EVENT_TEXT_INPUT:
                // The finished text takes the place of the composition, which would otherwise
                // linger beside it.
                Keyboard.Composition = "";
                _launch.Type(new(what.text.GetText() ?? "", IsText: true));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Composition = what.edit.GetText() ?? "";
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                _fingers.GoAway();
                _speaker.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                _fingers.ComeBack(IsHeld);
                _speaker.Resume();
                break;
            case SDL_EVENT_WINDOW_MOUSE_ENTER:
                // A button still held when the window was restored stays noted, so it is compared
                // again here; with none noted this changes nothing.
                _fingers.ComeBack(IsHeld);
                break;
        }
    }
}

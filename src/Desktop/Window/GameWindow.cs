using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>The window that shows a launch, with its sound and its pace.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    // Hidden until it carries its icon, which a window manager might otherwise read too soon.
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const float ShareOfDisplay = 0.92f;

    // Enough for a task switcher; a taskbar scales it down.
    private const int IconSize = 128;

    private static readonly SKColor Bars = new(0x4a, 0x2c, 0x3f);

    private readonly Launch _launch;
    private readonly SDL_Window* _window;
    private readonly IBackBuffer _buffer;
    private readonly Speaker _speaker;
    private readonly Fingers _fingers;
    private ulong _lastFrame;
    private ulong _nextFrame;

    /// <param name="launch">What it shows, and passes input to.</param>
    /// <param name="height">Null makes it as tall as fits the display.</param>
    /// <param name="waitsForDisplay">Whether <see cref="Draw"/> waits for the display's refresh, so that no picture tears.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(Launch launch, int? height = null, bool waitsForDisplay = true)
    {
        _launch = launch;
        _fingers = new Fingers(launch);
        NativeHeap.KeepLean();
        Font.Default.ReadAhead();
        ConnectToDisplay();
        int tall = height ?? HeightThatFits();
        int wide = (int)MathF.Round(tall * Screen.Aspect);

        GlBackBuffer.Request();
        _window = SDL_CreateWindow("Bonkaro"u8, wide, tall, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IBackBuffer? accelerated = _window is null ? null : GlBackBuffer.TryCreate(_window, waitsForDisplay);
        if (accelerated is null)
        {
            Log.Warning($"No OpenGL, drawing with the processor: {SDL_GetError()}");
            SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            _window = SDL_CreateWindow("Bonkaro"u8, wide, tall, Flags);
        }

        if (_window is null)
        {
            throw new LaunchException($"Could not open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_window, 180, 320);
        XInputEchoes.Install(_window);
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
        {
            ShowIcon(_window);
        }

        SDL_ShowWindow(_window);
        _buffer = accelerated ?? new CpuBackBuffer(_window);
        _speaker = new Speaker();
        Device.GraphicsType = accelerated is null ? "Software" : "OpenGL";
    }

    /// <summary>Waits until the next frame is due, also on a faster display, and returns the seconds since the last.</summary>
    public float WaitForFrame()
    {
        ulong period = 1_000_000_000 / (ulong)Math.Clamp(Device.TargetFrameRate, 1, 60);
        ulong now = SDL_GetTicksNS();
        if (now < _nextFrame)
        {
            SDL_DelayNS(_nextFrame - now);
            now = SDL_GetTicksNS();
        }

        float seconds = (now - _lastFrame) / 1e9f;
        _lastFrame = now;
        _nextFrame = Math.Max(_nextFrame + period, now);
        return seconds;
    }

    /// <summary>
    /// Whether <see cref="Draw"/> returns only once its frame is filled and shown, rather than leave it to fill while the next frame
    /// is due and show it when that one is drawn. The game never asks for it: it is for timing whole frames.
    /// </summary>
    public bool FinishesEachFrame { get; set; }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var surface = _buffer.Begin(width, height);
        surface.Canvas.Clear(Bars);
        _launch.Draw(surface, new Letterbox(width, height).Area, mayStandIn: true);
        _buffer.Present();
        if (FinishesEachFrame)
        {
            _buffer.Finish();
        }
    }

    public void Dispose()
    {
        _speaker.Dispose();
        _buffer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);

        // A pen's touch already comes as the left button; as a finger too, it would be a second press.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL settles for a driver that shows nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open a window on: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Linux shows only the icon that a window carries. Windows and macOS show the same letter from the icon files of the program
    /// and the application, drawn there at every size they ask for, where one picture of this size would only be scaled.
    /// </summary>
    private static void ShowIcon(SDL_Window* window)
    {
        using var drawn = GameIcon.Draw(IconSize);
        var pixels = new uint[IconSize * IconSize];
        fixed (uint* start = pixels)
        {
            // A window manager takes the colours as they are, not multiplied by their alpha as Skia keeps them.
            var straight = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            drawn.PeekPixels().ReadPixels(straight, (nint)start, straight.RowBytes);
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_BGRA32, (nint)start, straight.RowBytes);
            if (surface is null || !SDL_SetWindowIcon(window, surface))
            {
                Log.Warning($"The window has no icon: {SDL_GetError()}");
            }

            SDL_DestroySurface(surface);
        }
    }

    private static int HeightThatFits()
    {
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? (int)(Math.Min(free.h, free.w / Screen.Aspect) * ShareOfDisplay)
            : 960;
    }
}

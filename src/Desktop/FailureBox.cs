using SDL;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>
/// Shows why the game cannot start where a parent who started it from a file manager or Explorer sees it. From a terminal the
/// line there is enough.
/// </summary>
internal static unsafe class FailureBox
{
    public static void Show(string message)
    {
        if (!Console.IsErrorRedirected || !HasDesktop())
        {
            return;
        }

        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Bonkaro", message, null))
        {
            Console.Error.WriteLine($"Could not show it in a message box: {SDL_GetError()}");
        }
    }

    // Without one, SDL would only fail to find a display.
    private static bool HasDesktop() => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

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

        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Bonkaro", Wrapped(message), null))
        {
            Console.Error.WriteLine($"Could not show it in a message box: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// The sentence in lines of a few words each. A box is as wide as its longest line, and one line that names a data folder is
    /// wider than a small screen, which then cuts off both its ends.
    /// </summary>
    internal static string Wrapped(string message, int widest = 56)
    {
        List<string> lines = [""];
        foreach (string word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > widest)
            {
                lines.Add("");
            }

            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }

        return string.Join('\n', lines);
    }

    // Without one, SDL would only fail to find a display.
    private static bool HasDesktop() => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

using System.Diagnostics;
using Bonkaro.Playtest;

namespace Bonkaro.Tests;

/// <summary>
/// Openbox on a virtual display, as a desktop has a window manager. It holds the pointer for a moment at each press on a window,
/// to raise it. The game's window is shown without a frame and in the middle of the screen, where it is without a window manager.
/// </summary>
public sealed class WindowManager : IDisposable
{
    private const string Rule = """
        <applications>
          <application class="*">
            <decor>no</decor>
            <position force="yes"><x>center</x><y>center</y></position>
          </application>
        """;

    private readonly TempFolder _folder = new();
    private readonly Process _openbox;

    public WindowManager(VirtualDisplay display)
    {
        string settings = Path.Combine(_folder.Path, "rc.xml");
        File.WriteAllText(settings, File.ReadAllText("/etc/xdg/openbox/rc.xml").Replace("<applications>", Rule));
        ProcessStartInfo start = new("openbox", ["--config-file", settings]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["HOME"] = _folder.Path;
        _openbox = Process.Start(start)!;
        _openbox.ErrorDataReceived += (_, _) => { };
        _openbox.BeginErrorReadLine();

        // Without a window manager the display has no desktops to count.
        VirtualDisplay.Await(() => display.AskXdotool("get_num_desktops") is not (null or "" or "0"), "openbox to manage the display");
    }

    public void Dispose()
    {
        _openbox.Kill();
        _openbox.WaitForExit();
        _openbox.Dispose();
        _folder.Dispose();
    }
}

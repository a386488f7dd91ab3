using System.Buffers.Binary;
using System.Diagnostics;
using Bonkaro.Playtest;
using SkiaSharp;

namespace Bonkaro.Tests;

/// <summary>An X server of its own, with a real mouse and keyboard (xdotool) and a screen that can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // On a display of this size the game opens a window of 540x960, the size of the robot's pictures.
    public const int Width = 800;
    private const int Height = 1044;

    // Shares of differing pixels. The title differs from itself by up to a quarter, and two screens by two thirds or more.
    private const double Alike = 0.04;
    private const double RoughlyAlike = 0.35;

    // The game's seconds for which the window must show a screen before it is clicked. A screen takes taps once it has rested for
    // a while after its movement, and the likeness may come a little before that movement ends: so more than twice that while.
    private const double StillSeconds = 1;

    // The game's seconds in which a screen must come, from a tap or a launch; the slowest, a doll's room, takes a few.
    private const double GameSecondsToCome = 60;

    private readonly TempFolder _folder = new();
    private readonly List<GameProcess> _games = [];
    private readonly Process _server;

    public VirtualDisplay(bool hasOpenGl = true)
    {
        // A key that xdotool presses is released a few milliseconds later, but a busy server can see the release late and repeat
        // the key, as if it were held: so nothing repeats here.
        string[] arguments =
        [
            "-r", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-nocursor", "-noreset",
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>The game's window, which no window manager frames or moves.</summary>
    public string Window => Xdotool("search", "--sync", "--onlyvisible", "--name", "^Bonkaro$");

    /// <summary>Waits for something that another process does, for as long as <see cref="Patience.Limit"/> allows.</summary>
    /// <param name="seen">What else to tell if it never happens, such as the end of the game's log.</param>
    public static void Await(Func<bool> condition, string what, Func<string>? seen = null)
    {
        if (!SpinWait.SpinUntil(condition, Patience.Limit))
        {
            Patience.GiveUp(what, seen?.Invoke() ?? "");
        }
    }

    /// <summary>Runs xdotool to its end, which fails the test if it does not come.</summary>
    public string Xdotool(params string[] arguments)
    {
        var (exitCode, output) = RunXdotool(arguments);
        if (exitCode != 0)
        {
            string command = string.Join(' ', arguments);
            Assert.Fail(exitCode == 124 ? $"Gave up after {Patience.Limit.TotalSeconds} s waiting for xdotool {command}." : $"xdotool {command} failed.");
        }

        return output;
    }

    /// <summary>Asks xdotool something that it may not know yet, such as what a window manager that is starting has to say.</summary>
    /// <returns>Its answer, or null when it has none.</returns>
    public string? AskXdotool(params string[] arguments) => RunXdotool(arguments) is (0, var output) ? output : null;

    private (int ExitCode, string Output) RunXdotool(string[] arguments)
    {
        ProcessStartInfo start = new("timeout", [$"{Patience.Limit.TotalSeconds}", "xdotool", .. arguments]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return (tool.ExitCode, output);
    }

    /// <summary>Presses and releases at once, as a touchpad does, at a place in the game's screen pixels.</summary>
    public void Click(Vector2 place) => MoveMouse(place, "click", "1");

    /// <summary>
    /// Clicks several times at one place, each a press and its release at once, as <see cref="Click"/>. The X server times the
    /// gaps, so that a busy machine cannot stretch them, as it can xdotool's pauses: a burst that is to land while a screen is not
    /// yet at rest lands then. It returns once all are in.
    /// </summary>
    public void Clicks(Vector2 place, int count, int millisecondsApart)
    {
        MoveMouse(place);
        IntPtr connection = Xlib.Open(Name);
        try
        {
            for (int click = 0; click < count; click++)
            {
                Xlib.XTestFakeButtonEvent(connection, 1, isPress: 1, click == 0 ? 0 : (nuint)millisecondsApart);
                Xlib.XTestFakeButtonEvent(connection, 1, isPress: 0, 0);
            }

            Xlib.XSync(connection, 0);
        }
        finally
        {
            Xlib.XCloseDisplay(connection);
        }
    }

    /// <param name="then">What xdotool is to do there.</param>
    public void MoveMouse(Vector2 place, params string[] then)
    {
        var pixel = Vector2.Round(place.WithY(Screen.Height - place.Y) * 960 / Screen.Height);
        Xdotool(["mousemove", "--window", Window, $"{pixel.X}", $"{pixel.Y}", .. then]);
    }

    /// <summary>
    /// Waits until the window shows the same screen as the robot's own launch does, and has finished bringing it in. Dolls that wave
    /// are never in step in the two, so a rough likeness will do once it has lasted for many frames. A screen that has just come
    /// takes no tap, so the likeness must also have lasted, by the game's own clock, as long as a screen takes to come to rest.
    /// </summary>
    public void AwaitSameAs(Robot robot, string what)
    {
        using var expected = robot.Look();
        using var frames = new FrameClock(Name);
        byte[] before = [];
        int likeFrames = 0;
        double difference = 1;
        double? alikeSince = null;

        // A busy machine slows the game's clock as much as it slows the wall's, so the window is judged by the game's own time: it
        // is stuck once it has shown a minute of it without coming to the screen, or has drawn nothing for as long as patience
        // allows. Only a game that crawls on, frame by frame, meets the wall's wider limit.
        var waited = Stopwatch.StartNew();
        var drawn = Stopwatch.StartNew();
        double? lastSeconds = null;
        var spin = new SpinWait();
        while (true)
        {
            // The screen is read only once the game has drawn again, so that the wait takes little from a busy machine.
            double seconds = frames.Seconds;
            if (seconds != lastSeconds)
            {
                (lastSeconds, drawn) = (seconds, Stopwatch.StartNew());
                if (HasSettled())
                {
                    break;
                }
            }

            string? stuck = seconds > GameSecondsToCome ? $"{GameSecondsToCome} s of the game's time"
                : drawn.Elapsed > Patience.Limit ? $"{Patience.Limit.TotalSeconds:0} s in which the window drew nothing"
                : waited.Elapsed > Patience.Longest ? $"{Patience.Longest.TotalMinutes:0} minutes"
                : null;
            if (stuck is not null)
            {
                Assert.Fail($"Gave up after {stuck} waiting for {what}. {Seen()}");
            }

            spin.SpinOnce();
        }

        bool HasSettled()
        {
            byte[] now = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
            difference = Difference(now, expected);
            int newFrames = now.SequenceEqual(before) ? 0 : 1;
            likeFrames = difference < RoughlyAlike ? likeFrames + newFrames : 0;
            before = now;
            alikeSince = difference < Alike || likeFrames > 45 ? alikeSince ?? frames.Seconds : null;
            return alikeSince is { } since && frames.Seconds - since > StillSeconds;
        }

        string Seen() => string.Join(
            '\n',
            [$"The window differed from it by {difference:P0} at last, and showed {frames.Seconds:0.0} s of the game's time.", .. _games.Select(game => game.Told)]);
    }

    /// <summary>
    /// Does something, then waits until the window plainly changes within an area of the game's screen. Keys typed before the game
    /// has seen the click that gives a field the keyboard are lost, so a test waits for the field to show its caret.
    /// </summary>
    /// <param name="seen">What else to tell if it never changes.</param>
    public void AwaitChangeIn(Rect area, string what, Action act, Func<string>? seen = null)
    {
        var (left, top) = ((Width - 540) / 2, (Height - 960) / 2);
        var low = Vector2.Round(area.Min * 960 / Screen.Height);
        var high = Vector2.Round(area.Max * 960 / Screen.Height);
        var (x0, x1, y0, y1) = (left + (int)low.X, left + (int)high.X, top + 960 - (int)high.Y, top + 960 - (int)low.Y);
        uint[] before = Pixels();
        act();
        Await(() => Changes(before, Pixels()) > 12, what, seen);

        uint[] Pixels()
        {
            byte[] dump = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
            var pixels = dump.AsSpan(dump.Length - (4 * Width * Height));
            List<uint> inside = [];
            for (int y = y0; y < y1; y++)
            {
                for (int x = x0; x < x1; x++)
                {
                    inside.Add(BinaryPrimitives.ReadUInt32LittleEndian(pixels[(4 * ((y * Width) + x))..]));
                }
            }

            return [.. inside];
        }

        static int Changes(uint[] was, uint[] now) => was.Zip(now).Count(pair => Gap(new(pair.First), new(pair.Second)) > 90);
    }

    /// <summary>Notes a game that runs on this display, to tell of it if the window never shows what a test waits for.</summary>
    public void Runs(GameProcess game) => _games.Add(game);

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <returns>The share of the pixels that plainly differ.</returns>
    private static double Difference(byte[] dump, SKBitmap expected)
    {
        var pixels = dump.AsSpan(dump.Length - (4 * Width * Height));
        var (left, top) = ((Width - expected.Width) / 2, (Height - expected.Height) / 2);
        int unlike = 0, count = 0;
        for (int y = 0; y < expected.Height; y += 6)
        {
            for (int x = 0; x < expected.Width; x += 6, count++)
            {
                var seen = new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(pixels[(4 * (((top + y) * Width) + left + x))..]));
                unlike += Gap(seen, expected.GetPixel(x, y)) > 90 ? 1 : 0;
            }
        }

        return (double)unlike / count;
    }

    private static int Gap(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
}

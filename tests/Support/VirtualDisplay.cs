using System.Buffers.Binary;
using System.Diagnostics;
using Bonkaro.Playtest;
using SkiaSharp;

namespace Bonkaro.Tests;

/// <summary>An X server of its own, with a real mouse and keyboard (xdotool) and a screen that can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // On a display of this size the game opens a window of 540x960, the size of the robot's pictures.
    private const int Width = 800;
    private const int Height = 1044;

    // Shares of differing pixels. The title differs from itself by up to a quarter, and two screens by two thirds or more.
    private const double Alike = 0.04;
    private const double RoughlyAlike = 0.35;

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay(bool hasOpenGl = true)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-nocursor", "-noreset",
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>The game's window, which no window manager frames or moves.</summary>
    public string Window => Xdotool("search", "--sync", "--onlyvisible", "--name", "^Bonkaro$");

    /// <summary>Waits, in real time, for something that another process does.</summary>
    public static void Await(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)), $"Gave up waiting for {what}.");

    public string Xdotool(params string[] arguments)
    {
        ProcessStartInfo start = new("timeout", ["60", "xdotool", .. arguments]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Presses and releases at once, as a touchpad does, at a place in the game's screen pixels.</summary>
    public void Click(Vector2 place) => MoveMouse(place, "click", "1");

    /// <param name="then">What xdotool is to do there.</param>
    public void MoveMouse(Vector2 place, params string[] then)
    {
        var pixel = Vector2.Round(place.WithY(Screen.Height - place.Y) * 960 / Screen.Height);
        Xdotool(["mousemove", "--window", Window, $"{pixel.X}", $"{pixel.Y}", .. then]);
    }

    /// <summary>
    /// Waits until the window shows the same screen as the robot's own launch does, and has finished bringing it in. Dolls that wave
    /// are never in step in the two, so a rough likeness will do once it has lasted for many frames.
    /// </summary>
    public void AwaitSameAs(Robot robot, string what)
    {
        using var expected = robot.Look();
        byte[] before = [];
        int likeFrames = 0;
        Await(HasSettled, what);

        bool HasSettled()
        {
            byte[] now = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
            double difference = Difference(now, expected);
            int newFrames = now.SequenceEqual(before) ? 0 : 1;
            likeFrames = difference < RoughlyAlike ? likeFrames + newFrames : 0;
            before = now;
            return difference < Alike || likeFrames > 45;
        }
    }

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
                var wanted = expected.GetPixel(x, y);
                int gap = Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue);
                unlike += gap > 90 ? 1 : 0;
            }
        }

        return (double)unlike / count;
    }
}

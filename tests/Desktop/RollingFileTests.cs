using System.Diagnostics;
using Bonkaro.Desktop;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Desktop;

public sealed class RollingFileTests
{
    [Fact]
    public void ItRollsOverAtAMegabyteAndKeepsOnePredecessor()
    {
        using TempFolder folder = new();
        var file = new RollingFile(Path.Combine(folder.Path, "calls.jsonl"));
        foreach (char letter in "abcdefg")
        {
            file.Append(new string(letter, 300_000));
        }

        var kept = Directory.GetFiles(folder.Path).Order().Select(path => string.Concat(File.ReadLines(path).Select(line => line[0])));
        Assert.Equal(["g", "def"], kept);
    }

    [Fact]
    public void AFailureToWriteIsReportedOnce() => Fresh.Run(static () =>
    {
        using TempFolder folder = new();
        var file = new RollingFile(Path.Combine(folder.Path, "gone", "log.txt"));
        Log.Written += (_, message) => file.Append(message);
        Log.Info("one");
        Log.Info("two");
        Assert.Single(Fresh.Errors);
        Fresh.Errors.Clear();
    });

    [Fact]
    public void ALineThatTheDiskHasNoRoomForIsNotWrittenAtAll()
    {
        using TempFolder data = new();
        string before = string.Concat(Enumerable.Range(0, 232).Select(line => $"2026-12-30T00:00:00 Info: line {line:000}\n"));
        before += $"2026-12-30T00:00:00 Info: {new string('.', 8176 - before.Length - 27)}\n";
        File.WriteAllText(data["log.txt"], before);
        File.WriteAllText(data["prefs.spare.json"], """{"EnterGameNumber": 1}""");

        // No file may grow past 8 kB, 16 bytes more than the log holds, and a write that goes past is cut off there. The first
        // line, which tells of the missing preferences, is logged before the game gives up for want of a display.
        ProcessStartInfo start = new(
            "bash", ["-c", "trap '' XFSZ; ulimit -f 8; exec dotnet \"$0\" --data-dir \"$1\"", GameProcess.Program, data.Path])
        {
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        // The runtime's own mappings of code would otherwise count as files too.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        using var game = Process.Start(start)!;
        string errors = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(Patience.Limit), $"The game did not end within {Patience.Limit.TotalSeconds} s.");

        Assert.Contains("Could not write", errors);
        Assert.Equal(before, File.ReadAllText(data["log.txt"]));
    }
}

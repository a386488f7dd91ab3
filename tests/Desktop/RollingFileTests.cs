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
}

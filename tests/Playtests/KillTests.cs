using System.Diagnostics;
using System.Text.Json.Nodes;
using Bonkaro.Playtest;
using Xunit.Abstractions;

namespace Bonkaro.Tests.Playtests;

/// <summary>
/// SIGKILL at a random moment of a random write, or just as its draft takes the file's place, while the bear is repaired and
/// dressed up. The moments are found by watching the data folder from outside, so the game that is killed is the one that ships.
/// One seed gives one game, so an undisturbed run tells every write that it makes, and every state that the saves may leave
/// between them. While prizes are won, the next launch tallies the tickets, grabs, spins and prizes, which must agree. Set
/// BONKARO_KILLS for more rounds. The runs wait for each save to land before they go on,
/// because the frames that a loading screen waits for a write depend on the disk, so a save begun while the last is still being
/// written is left to the tests of the storage.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    // The note that a save of several files leaves while it puts them in place. The next launch reads it and removes it.
    private const string SaveNote = "saving.json";

    // Where the launch after a kill tells of half a prize.
    private const string HalfFile = "half.txt";

    // Made by the test once the game has ended, so that the watcher has told of every draft before it.
    private const string EndOfWatch = "watched.tmp";

    [Fact]
    public void AKillLeavesEverySaveAllOldOrAllNewAndTheNextLaunchWorks()
    {
        int rounds = int.Parse(Environment.GetEnvironmentVariable("BONKARO_KILLS") ?? "10"), inTheMiddle = 0, cutShort = 0;
        using var undisturbed = new TempFolder();
        List<string> drafts = Play(undisturbed.Path);
        string[] states = File.ReadAllLines(undisturbed[RedressScenario.StatesFile]);

        // From a little before the repair's save, which drafts the first picture, to the last write.
        int firstSave = drafts.FindIndex(draft => draft.EndsWith(".png.tmp")) - 3;
        Assert.True(firstSave >= 0, $"The undisturbed run drafted no picture after its first writes: {string.Join(", ", drafts)}.");
        var random = new Random(1);
        for (int round = 0; round < rounds; round++)
        {
            using var data = new TempFolder();
            // Half the kills come as a draft takes its place, where a save of several files is the most easily left half done.
            int write = random.Next(firstSave, drafts.Count) + 1;
            TimeSpan? delay = random.Next(2) == 0 ? null : TimeSpan.FromMicroseconds(random.Next(8000));
            Play(data.Path, (write, delay));
            string kill = delay is { } after
                ? $"After a kill {after.TotalMilliseconds} ms into write {write}"
                : $"After a kill as write {write} took its place";
            string[] files = Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories);
            inTheMiddle += files.Any(file => file.EndsWith(".tmp")) ? 1 : 0;
            cutShort += File.Exists(data[SaveNote]) ? 1 : 0;

            Assert.All(files.Where(file => Path.GetExtension(file) == ".json" && Path.GetFileName(file) != SaveNote), file => Assert.True(
                JsonNode.Parse(File.ReadAllText(file)) is JsonObject,
                $"{kill}, {file} is not whole."));
            Assert.All(files.Where(file => Path.GetExtension(file) == ".png"), file => Assert.True(
                PixelTexture.Decode(File.ReadAllBytes(file)) is not null,
                $"{kill}, {file} is not whole."));
            Playthrough.Run(
                static robot =>
                {
                    RedressScenario.NoteState();
                    if (UserDataModel.GetRoleIsFinishCare(1))
                    {
                        RedressScenario.ChangeLooks(robot);
                        robot.ConfirmLooks();
                    }
                },
                new() { DataFolder = data.Path });
            string found = File.ReadLines(data[RedressScenario.StatesFile]).Last();
            Assert.True(states.Contains(found), $"{kill}, the next launch found saves that disagree, with {Disagreement(found, states)}.");

            // The launch finished or dropped what the kill cut short, and left nothing of it.
            string[] left = [.. Directory.GetFiles(data.Path, "*.tmp", SearchOption.AllDirectories).Append(data[SaveNote])];
            Assert.DoesNotContain(left, File.Exists);
        }

        output.WriteLine($"{inTheMiddle} of {rounds} kills came in the middle of one of {drafts.Count} writes, {cutShort} in a save's last moments.");
    }

    [Theory]
    [InlineData("grabs")]
    [InlineData("spins")]
    public void AKillLeavesEachPrizeAllWonOrNotBegun(string scenario)
    {
        int rounds = int.Parse(Environment.GetEnvironmentVariable("BONKARO_KILLS") ?? "20");
        using var undisturbed = new TempFolder();
        int writes = Play(undisturbed.Path, scenario: scenario).Count;
        var random = new Random(2);
        List<string> halves = [];
        int cutShort = 0;
        for (int round = 0; round < rounds; round++)
        {
            using var data = new TempFolder();
            int write = random.Next(writes) + 1;
            TimeSpan? delay = random.Next(2) == 0 ? null : TimeSpan.FromMicroseconds(random.Next(8000));
            Play(data.Path, (write, delay), scenario);
            string kill = delay is { } after ? $"{after.TotalMilliseconds} ms into write {write}" : $"as write {write} took its place";
            cutShort += File.Exists(data[SaveNote]) ? 1 : 0;
            Action<Robot> judge = scenario == "grabs"
                ? static robot => Note(robot, PrizesScenario.HalfAGrab)
                : static robot => Note(robot, PrizesScenario.HalfASpin);
            Playthrough.Run(judge, new() { DataFolder = data.Path });
            if (File.Exists(data[HalfFile]))
            {
                halves.Add($"after a kill {kill}: {File.ReadAllText(data[HalfFile])}");
            }
        }

        output.WriteLine($"{rounds} kills among {writes} writes, {cutShort} in a save's last moments.");
        string told = string.Join('\n', halves);
        Assert.True(halves.Count == 0, $"{halves.Count} of {rounds} kills among {writes} writes left half a prize:\n{told}");
    }

    // Once the title shows, the configuration has been read.
    private static void Note(Robot robot, Func<string?> half)
    {
        robot.WaitFor<StartGameUI>();
        if (half() is { } disagreement)
        {
            File.WriteAllText(Path.Combine(DataFolder.Persistent, HalfFile), disagreement);
        }
    }

    // A state is a long line, so this names only what sets it apart from the nearest state that a save leaves.
    private static string Disagreement(string found, string[] states)
    {
        string[] parts = found.Split(", ");
        string[] nearest = states.Select(state => state.Split(", ")).MaxBy(state => state.Intersect(parts).Count())!;
        static string Listed(IEnumerable<string> parts) => string.Join(
            ", ", parts.Select(part => part.Split(' ') is [var file, var hash] ? $"{file} {hash[..8]}" : part)) is { Length: > 0 } list
            ? list
            : "nothing";
        return $"{Listed(parts.Except(nearest))} where the nearest state that a save leaves has {Listed(nearest.Except(parts))}";
    }

    /// <summary>
    /// Plays the scenario in a process of its own, as the kills need, and kills it if asked: some time after a write's draft is
    /// made, or with no delay, as that draft takes the file's place.
    /// </summary>
    /// <returns>The drafts that the game made, in order.</returns>
    private static List<string> Play(string folder, (int Write, TimeSpan? Delay)? killAt = null, string scenario = "redress")
    {
        // Made beforehand, or the watcher could miss the first files in it.
        Directory.CreateDirectory(Path.Combine(folder, "PaintResult"));
        using Process game = new();
        game.StartInfo = new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Bonkaro.Playtest.dll"), scenario, "--data-dir", folder]);
        using ManualResetEventSlim killed = new();
        using FileSystemWatcher drafts = new(folder, "*.tmp") { IncludeSubdirectories = true };
        int write = killAt?.Write ?? 0;
        string? placing = null;
        void Kill()
        {
            game.Kill();
            killed.Set();
        }

        // On the watcher's own thread, which raises the events one after another, because a write is over sooner than another
        // thread wakes.
        List<string> made = [];
        using ManualResetEventSlim toldAll = new();
        drafts.Created += (_, draft) =>
        {
            if (draft.Name == EndOfWatch)
            {
                toldAll.Set();
                return;
            }

            lock (made)
            {
                made.Add(Path.GetRelativePath(folder, draft.FullPath));
            }

            if (--write != 0)
            {
                return;
            }

            if (killAt!.Value.Delay is not { } delay)
            {
                placing = draft.FullPath;
                return;
            }

            for (var since = Stopwatch.StartNew(); since.Elapsed < delay;)
            {
                Thread.SpinWait(10);
            }

            Kill();
        };
        drafts.Renamed += (_, moved) =>
        {
            if (moved.OldFullPath == placing)
            {
                Kill();
            }
        };
        drafts.EnableRaisingEvents = true;

        // The game ends by itself before the kill only if it wrote less than undisturbed; that fails at once, not at the limit.
        TaskCompletionSource ended = new();
        game.EnableRaisingEvents = true;
        game.Exited += (_, _) => ended.TrySetResult();
        game.Start();
        if (killAt is null)
        {
            Assert.True(game.WaitForExit(Patience.Limit), $"The undisturbed run did not end within {Patience.Limit.TotalSeconds} s.");
            Assert.True(game.ExitCode == 0, "The undisturbed run failed.");

            // The watcher tells of the last drafts on its own thread, perhaps after the game has ended, but in order.
            File.WriteAllBytes(Path.Combine(folder, EndOfWatch), []);
            Assert.True(toldAll.Wait(Patience.Limit), "The watcher did not tell of a file made after the game had ended.");
            File.Delete(Path.Combine(folder, EndOfWatch));
            lock (made)
            {
                return [.. made];
            }
        }

        // The watcher may tell of the write only after the game has ended.
        WaitHandle.WaitAny([killed.WaitHandle, ((IAsyncResult)ended.Task).AsyncWaitHandle], Patience.Limit);
        bool endedByItself = ended.Task.IsCompleted, cameToIt = killed.IsSet || (endedByItself && killed.Wait(Patience.Limit));
        game.Kill();
        game.WaitForExit();
        Assert.True(cameToIt, endedByItself
            ? $"The game ended, with code {game.ExitCode}, before its write {killAt.Value.Write}: it wrote less than it does undisturbed."
            : $"The game was still running after {Patience.Limit.TotalSeconds} s and had not come to its write {killAt.Value.Write}.");
        lock (made)
        {
            return [.. made];
        }
    }
}

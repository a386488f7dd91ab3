using System.Diagnostics;
using Bonkaro.Playtest;
using Xunit.Abstractions;

namespace Bonkaro.Tests.Playtests;

/// <summary>
/// SIGKILL at a random moment of a random write, or just as its draft takes the file's place, while the bear is repaired and
/// dressed up. One seed gives one game, so an undisturbed run tells every content that a file may have, and every state that the
/// saves may leave between them. Set BONKARO_KILLS for more rounds. The runs wait for each save to land before they go on,
/// because the frames that a loading screen waits for a write depend on the disk, so a save begun while the last is still being
/// written is left to the tests of the storage.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    // The note that a save of several files leaves while it puts them in place. The next launch reads it and removes it.
    private const string SaveNote = "saving.json";

    [Fact]
    public void AKillLeavesEverySaveAllOldOrAllNewAndTheNextLaunchWorks()
    {
        int rounds = int.Parse(Environment.GetEnvironmentVariable("BONKARO_KILLS") ?? "10"), inTheMiddle = 0, cutShort = 0;
        using var undisturbed = new TempFolder();
        Play(undisturbed.Path);
        string[] versions = File.ReadAllLines(undisturbed[RedressScenario.VersionsFile]);
        string[] states = File.ReadAllLines(undisturbed[RedressScenario.StatesFile]);

        // From a little before the repair's save, which writes the first picture, to the last write.
        int firstSave = Array.FindIndex(versions, version => version.Split(' ')[0].EndsWith(".png")) - 3;
        var random = new Random(1);
        for (int round = 0; round < rounds; round++)
        {
            using var data = new TempFolder();
            // Half the kills come as a draft takes its place, where a save of several files is the most easily left half done.
            int write = random.Next(firstSave, versions.Length) + 1;
            TimeSpan? delay = random.Next(2) == 0 ? null : TimeSpan.FromMicroseconds(random.Next(8000));
            Play(data.Path, (write, delay));
            string kill = delay is { } after
                ? $"After a kill {after.TotalMilliseconds} ms into write {write}"
                : $"After a kill as write {write} took its place";
            string[] files = Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories);
            inTheMiddle += files.Any(file => file.EndsWith(".tmp")) ? 1 : 0;
            cutShort += File.Exists(data[SaveNote]) ? 1 : 0;

            var saves = files.Where(file => Path.GetExtension(file) is ".json" or ".png" && Path.GetFileName(file) != SaveNote);
            Assert.All(saves, file => Assert.True(
                versions.Contains(RedressScenario.Version(file, contents: file)),
                $"{kill}, {file} holds contents that the game never wrote."));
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

        output.WriteLine($"{inTheMiddle} of {rounds} kills came in the middle of one of {versions.Length} writes, {cutShort} in a save's last moments.");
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
    private static void Play(string folder, (int Write, TimeSpan? Delay)? killAt = null)
    {
        // Made beforehand, or the watcher could miss the first files in it.
        Directory.CreateDirectory(Path.Combine(folder, "PaintResult"));
        using Process game = new();
        game.StartInfo = new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Bonkaro.Playtest.dll"), "redress", "--data-dir", folder]);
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
        drafts.Created += (_, made) =>
        {
            if (--write != 0)
            {
                return;
            }

            if (killAt!.Value.Delay is not { } delay)
            {
                placing = made.FullPath;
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
        drafts.EnableRaisingEvents = killAt is not null;

        // The game ends by itself before the kill only if it wrote less than undisturbed; that fails at once, not at the limit.
        TaskCompletionSource ended = new();
        game.EnableRaisingEvents = true;
        game.Exited += (_, _) => ended.TrySetResult();
        game.Start();
        if (killAt is null)
        {
            Assert.True(game.WaitForExit(Patience.Limit), $"The undisturbed run did not end within {Patience.Limit.TotalSeconds} s.");
            Assert.True(game.ExitCode == 0, "The undisturbed run failed.");
            return;
        }

        // The watcher may tell of the write only after the game has ended.
        WaitHandle.WaitAny([killed.WaitHandle, ((IAsyncResult)ended.Task).AsyncWaitHandle], Patience.Limit);
        bool endedByItself = ended.Task.IsCompleted, cameToIt = killed.IsSet || (endedByItself && killed.Wait(Patience.Limit));
        game.Kill();
        game.WaitForExit();
        Assert.True(cameToIt, endedByItself
            ? $"The game ended, with code {game.ExitCode}, before its write {killAt.Value.Write}: it wrote less than it does undisturbed."
            : $"The game was still running after {Patience.Limit.TotalSeconds} s and had not come to its write {killAt.Value.Write}.");
    }
}

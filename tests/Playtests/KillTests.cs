using System.Diagnostics;
using Bonkaro.Playtest;
using Xunit.Abstractions;

namespace Bonkaro.Tests.Playtests;

/// <summary>
/// SIGKILL at a random moment of a random write, while the bear is repaired and dressed up. One seed gives one game, so an
/// undisturbed run tells every content that a file may have, and every state that the saves may leave between them. Set
/// BONKARO_KILLS for more rounds. The runs wait for each save to land before they go on, because the frames that a loading
/// screen waits for a write depend on the disk, so a save begun while the last is still being written is left to the tests of
/// the storage.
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
            Play(data.Path, killAt: (random.Next(firstSave, versions.Length) + 1, TimeSpan.FromMicroseconds(random.Next(8000))));
            string[] files = Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories);
            inTheMiddle += files.Any(file => file.EndsWith(".tmp")) ? 1 : 0;
            cutShort += File.Exists(data[SaveNote]) ? 1 : 0;

            var saves = files.Where(file => Path.GetExtension(file) is ".json" or ".png" && Path.GetFileName(file) != SaveNote);
            Assert.All(saves, file => Assert.Contains(RedressScenario.Version(file, contents: file), versions));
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
            Assert.Contains(File.ReadLines(data[RedressScenario.StatesFile]).Last(), states);

            // The launch finished or dropped what the kill cut short, and left nothing of it.
            string[] left = [.. Directory.GetFiles(data.Path, "*.tmp", SearchOption.AllDirectories).Append(data[SaveNote])];
            Assert.DoesNotContain(left, File.Exists);
        }

        output.WriteLine($"{inTheMiddle} of {rounds} kills came in the middle of one of {versions.Length} writes, {cutShort} in a save's last moments.");
    }

    /// <summary>Plays the scenario in a process of its own, as the kills need, and kills it at the start of a write if asked.</summary>
    private static void Play(string folder, (int Write, TimeSpan Delay)? killAt = null)
    {
        // Made beforehand, or the watcher could miss the first files in it.
        Directory.CreateDirectory(Path.Combine(folder, "PaintResult"));
        using Process game = new();
        game.StartInfo = new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Bonkaro.Playtest.dll"), "redress", "--data-dir", folder]);
        using ManualResetEventSlim killed = new();
        using FileSystemWatcher drafts = new(folder, "*.tmp") { IncludeSubdirectories = true };
        int write = killAt?.Write ?? 0;
        drafts.Created += (_, _) =>
        {
            // On the watcher's own thread, because a write is over sooner than another thread wakes.
            if (--write == 0)
            {
                for (var since = Stopwatch.StartNew(); since.Elapsed < killAt!.Value.Delay;)
                {
                    Thread.SpinWait(10);
                }

                game.Kill();
                killed.Set();
            }
        };
        drafts.EnableRaisingEvents = killAt is not null;
        game.Start();
        if (killAt is null)
        {
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(2)) && game.ExitCode == 0, "The undisturbed run failed.");
            return;
        }

        bool cameToIt = killed.Wait(TimeSpan.FromMinutes(2));
        game.Kill();
        game.WaitForExit();
        Assert.True(cameToIt, "The game wrote less than it does undisturbed.");
    }
}

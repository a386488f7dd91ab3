using System.Diagnostics;
using System.Security.Cryptography;
using Bonkaro.Playtest;
using Xunit.Abstractions;

namespace Bonkaro.Tests.Playtests;

/// <summary>
/// SIGKILL at a random moment of a random write. One seed gives one game, so an undisturbed run tells every content that a file
/// may have. Set BONKARO_KILLS for more rounds.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const string VersionsFile = "versions.txt";

    [Fact]
    public void AKillLeavesEveryFileItsOldOrItsNewSelfAndTheNextLaunchWorks()
    {
        int rounds = int.Parse(Environment.GetEnvironmentVariable("BONKARO_KILLS") ?? "10"), inTheMiddle = 0;
        string[] versions = VersionsOfAnUndisturbedRun();
        var random = new Random(1);
        for (int round = 0; round < rounds; round++)
        {
            using var data = new TempFolder();
            KillDuring(write: random.Next(versions.Length) + 1, TimeSpan.FromMicroseconds(random.Next(500)), data.Path);
            string[] files = Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories);
            inTheMiddle += files.Any(file => file.EndsWith(".tmp")) ? 1 : 0;

            var saves = files.Where(file => Path.GetExtension(file) is ".json" or ".png");
            Assert.All(saves, file => Assert.Contains(Version(file, contents: file), versions));
            Playthrough.Run(
                static robot =>
                {
                    RedressScenario.ChangeLooks(robot);
                    robot.ConfirmLooks();
                },
                new() { DataFolder = data.Path },
                prepare: static () => FightScenario.OwnRepaired(1));
        }

        output.WriteLine($"{inTheMiddle} of {rounds} kills came in the middle of one of {versions.Length} writes.");
    }

    private static string Version(string file, string contents) =>
        $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(contents)))}";

    private static string[] VersionsOfAnUndisturbedRun()
    {
        using var data = new TempFolder();
        Playthrough.Run(static robot => new RedressScenario().Play(robot), new() { DataFolder = data.Path }, prepare: static () =>
        {
            Lock gate = new();
            SaveFile.BeforeReplace = file =>
            {
                lock (gate)
                {
                    File.AppendAllLines(Path.Combine(DataFolder.Persistent, VersionsFile), [Version(file, contents: file + ".tmp")]);
                }
            };
            new RedressScenario().Prepare();
        });
        return File.ReadAllLines(data[VersionsFile]);
    }

    private static void KillDuring(int write, TimeSpan delay, string folder)
    {
        // Made beforehand, or the watcher could miss the first files in it.
        Directory.CreateDirectory(Path.Combine(folder, "PaintResult"));
        using Process game = new();
        game.StartInfo = new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Bonkaro.Playtest.dll"), "redress", "--data-dir", folder]);
        using ManualResetEventSlim killed = new();
        using FileSystemWatcher drafts = new(folder, "*.tmp") { IncludeSubdirectories = true };
        drafts.Created += (_, _) =>
        {
            // On the watcher's own thread, because a write is over sooner than another thread wakes.
            if (--write == 0)
            {
                for (var since = Stopwatch.StartNew(); since.Elapsed < delay;)
                {
                    Thread.SpinWait(10);
                }

                game.Kill();
                killed.Set();
            }
        };
        drafts.EnableRaisingEvents = true;
        game.Start();
        bool cameToIt = killed.Wait(TimeSpan.FromMinutes(2));
        game.Kill();
        game.WaitForExit();
        Assert.True(cameToIt, "The game wrote less than it does undisturbed.");
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;
using Bonkaro.Game.Decorate;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

/// <summary>Whatever happens to the disk or the process, the game starts again and keeps all that is still sound.</summary>
public sealed class DurabilityTests : IDisposable
{
    private readonly TempFolder _data = new();

    private string PrefsPath => Path.Combine(_data.Path, "prefs.json");

    [Fact]
    public void WhicheverWriteOfASaveFailsItsFileStaysAsItWas() => Launch(static robot =>
    {
        Redress(robot);
        robot.ConfirmLooks();
        robot.ExpectsErrors = true;
        int failing = 0;
        while (ConfirmWithAFailingWrite(robot, failing))
        {
            Assert.NotEmpty(robot.Errors);
            Assert.All(robot.Errors, error => Assert.EndsWith("The disk is full.", error));
            robot.Errors.Clear();
            AssertWhole(DataFolder.Persistent);
            failing++;
        }

        Assert.True(failing >= 8, "A save writes each layer, the choices and the photo.");
    });

    [Fact]
    public void OnAFullDiskPlayGoesOn()
    {
        Launch(static _ => { });
        string before = File.ReadAllText(PrefsPath);
        foreach (string file in (string[])["log.txt", "analytics.jsonl"])
        {
            File.Delete(Path.Combine(_data.Path, file));
            File.CreateSymbolicLink(Path.Combine(_data.Path, file), "/dev/full");
        }

        Launch(static robot =>
        {
            robot.ExpectsErrors = true;
            SaveFile.BeforeReplace = _ => throw new IOException("No space left on device");
            Redress(robot);
            robot.ConfirmLooks();
            Assert.All(robot.Errors, error => Assert.Contains("No space left", error));
            robot.Errors.Clear();
        });
        Assert.Equal(before, File.ReadAllText(PrefsPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"UnlockedRole": "[1""")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesGiveWayToTheSpare(string damage)
    {
        Launch(static _ => { });
        File.WriteAllText(PrefsPath, damage);
        Playthrough.Run(static robot => robot.EnterDressingRoom(1), new() { DataFolder = _data.Path });
        Assert.Contains("is damaged", File.ReadAllText(Path.Combine(_data.Path, "log.txt")));
    }

    [Theory]
    [InlineData("\"x\"")]
    [InlineData("\"[9, 1, -1, 1]\"")]
    [InlineData("\"null\"")]
    [InlineData("""  "{\"ChoseYanJingTool\": 99, \"ChosePiFuTool\": -7, \"Nature\": 5}"  """)]
    [InlineData("-3")]
    [InlineData("99")]
    [InlineData("1e30")]
    public void AWrongValueUnderEveryKeyAndDamagedPicturesStopNothing(string value)
    {
        Launch(static robot =>
        {
            Redress(robot);
            robot.ConfirmLooks();
        });
        var keys = JsonNode.Parse(File.ReadAllText(PrefsPath))!.AsObject().Select(entry => entry.Key)
            .Union(["LatelyPlayRole", "NewUnlockedRole", "CurTicketCount", "TotalZhuaQuCount", "NewUnlockedTool"]);
        File.WriteAllText(PrefsPath, $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {value}"))}}}");
        foreach (var (index, picture) in Directory.GetFiles(_data.Path, "*.png", SearchOption.AllDirectories).Order().Index())
        {
            File.WriteAllBytes(picture, File.ReadAllBytes(picture)[..(index * 40)]);
        }

        Launch(static robot =>
        {
            robot.ExpectsErrors = true;
            Redress(robot);
            robot.ConfirmLooks();
            Assert.All(robot.Errors, error => Assert.Contains("No asset at Role1_NoSpriteAtlas/", error));
            robot.Errors.Clear();
        });
    }

    /// <summary>Set BONKARO_KILLS for more rounds. Each round is also the next launch of the one before.</summary>
    [Fact]
    public void AKillInTheMiddleOfASaveLeavesEveryFileWhole()
    {
        int rounds = int.Parse(Environment.GetEnvironmentVariable("BONKARO_KILLS") ?? "10");
        var random = new Random(1);
        Launch(static _ => { });
        for (int round = 0; round < rounds; round++)
        {
            using FileSystemWatcher drafts = new(_data.Path, round % 4 == 0 ? "*.tmp" : "*.png.tmp") { IncludeSubdirectories = true };
            CountdownEvent begun = new(random.Next(1, 7));
            drafts.Created += (_, _) => _ = begun.IsSet || begun.Signal();
            drafts.EnableRaisingEvents = true;
            string robot = Path.Combine(AppContext.BaseDirectory, "Bonkaro.Playtest.dll");
            using var game = Process.Start("dotnet", [robot, "decorate1", "--seed", $"{round + 1}", "--data-dir", _data.Path]);
            bool isSaving = begun.Wait(TimeSpan.FromMinutes(2));
            game.Kill();
            game.WaitForExit();

            Assert.True(isSaving, $"Launch {round + 1} never came to a save.");
            AssertWhole(_data.Path);
            Assert.Contains("FinishCare_1", File.ReadAllText(PrefsPath));
        }
    }

    public void Dispose() => _data.Dispose();

    private static void Redress(Robot robot)
    {
        robot.EnterDressingRoom(1);
        foreach (string type in (string[])[DecorateTypes.Eyeball, DecorateTypes.Coloring])
        {
            robot.ChooseType(type);
            robot.TryOn(robot.Cards[robot.Picked.Count / 2 % 2]);
        }
    }

    /// <returns>False when the save had fewer writes than that.</returns>
    private static bool ConfirmWithAFailingWrite(Robot robot, int failing)
    {
        Redress(robot);
        int writes = 0;
        (string Path, byte[] Before)? victim = null;
        SaveFile.BeforeReplace = path =>
        {
            if (writes++ == failing || path == victim?.Path)
            {
                victim ??= (path, File.ReadAllBytes(path));
                throw new IOException("The disk is full.");
            }
        };
        robot.ConfirmLooks();
        SaveFile.BeforeReplace = null;
        if (victim is var (file, before))
        {
            Assert.Equal(before, File.ReadAllBytes(file));
        }

        return victim is not null;
    }

    private static void AssertWhole(string folder)
    {
        Assert.All(Directory.GetFiles(folder, "*.json"), file => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(file))));
        Assert.All(
            Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories),
            file => Assert.NotNull(PixelTexture.Decode(File.ReadAllBytes(file))));
    }

    private void Launch(Action<Robot> play) =>
        Playthrough.Run(play, new() { DataFolder = _data.Path }, prepare: static () => FightScenario.OwnRepaired(1));
}

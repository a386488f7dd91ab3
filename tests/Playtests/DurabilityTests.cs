using System.Text.Json.Nodes;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

/// <summary>Whatever happens to the disk, the game starts again and keeps all that is still sound.</summary>
public sealed class DurabilityTests : IDisposable
{
    private readonly TempFolder _data = new();

    private string PrefsPath => _data["prefs.json"];

    private string LogText => File.ReadAllText(_data["log.txt"]);

    [Fact]
    public void WhicheverWriteOfASaveFailsItsFileStaysAsItWas() => Launch(static robot =>
    {
        RedressScenario.ChangeLooks(robot);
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
            File.Delete(_data[file]);
            File.CreateSymbolicLink(_data[file], "/dev/full");
        }

        Launch(static robot =>
        {
            robot.ExpectsErrors = true;
            SaveFile.BeforeReplace = _ => throw new IOException("No space left on device");
            RedressScenario.ChangeLooks(robot);
            robot.ConfirmLooks();
            SaveFile.WaitForWrites();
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
        Assert.Contains("is damaged", LogText);
    }

    [Theory]
    [InlineData("\"x\"")]
    [InlineData("\"[9, 1, -1, 1]\"")]
    [InlineData("\"null\"")]
    [InlineData("""  "{\"ChoseYanJingTool\": 99, \"ChosePiFuTool\": -7, \"Nature\": 5}"  """)]
    [InlineData("-3")]
    [InlineData("99")]
    [InlineData("1e30")]
    public void AWrongValueUnderEveryKeyIsLoggedAndStopsNothing(string value)
    {
        Launch(static robot =>
        {
            RedressScenario.ChangeLooks(robot);
            robot.ConfirmLooks();
        });
        var keys = JsonNode.Parse(File.ReadAllText(PrefsPath))!.AsObject().Select(entry => entry.Key)
            .Union(["LatelyPlayRole", "NewUnlockedRole", "CurTicketCount", "TotalZhuaQuCount", "NewUnlockedTool"]);
        File.WriteAllText(PrefsPath, $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {value}"))}}}");
        Launch(static robot =>
        {
            robot.ExpectsErrors = true;
            RedressScenario.ChangeLooks(robot);
            robot.ConfirmLooks();
            Assert.All(robot.Errors, error => Assert.Contains("No asset at Role1_NoSpriteAtlas/", error));
            robot.Errors.Clear();
        });
        Assert.Matches(@"The stored ""\w+"" is not of the type", LogText);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("too large")]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Device)]
    public void ADamagedPictureIsLoggedAndCostsOnlyItself(string damage)
    {
        Launch(static robot =>
        {
            RedressScenario.ChangeLooks(robot);
            robot.ConfirmLooks();
        });
        foreach (string name in (string[])["shenti", "FullBodyPhoto"])
        {
            string picture = _data[$"PaintResult/Role1_{name}.png"];
            byte[] whole = File.ReadAllBytes(picture);
            switch (damage)
            {
                case "cut short":
                    File.WriteAllBytes(picture, whole[..^100]);
                    break;
                case "too large":
                    // Larger than the screen and than any layer, but sound, and small on the disk.
                    File.WriteAllBytes(picture, new PixelTexture(2600, 2600).EncodePng());
                    break;
                default:
                    OddFile.Lay(picture, damage);
                    break;
            }
        }

        Launch(static robot =>
        {
            robot.ShowInCabinet(1);
            robot.WaitFor<GuiZi>(page => page.imgPhoto.Sprite == Assets.Catalog.Get<Sprite>(GuiZi.MendedPictureOf(1)));
            robot.EnterDressingRoom(1);
            var layers = Stage.Find("CareRole1")!.Get<ICareRole>().PaintLayers;
            Assert.Equal("shenti", Assert.Single(layers, layer => layer.Material.GetTexture("_MaskTex") is null).Name);
        });
        Launch(static robot =>
        {
            robot.EnterFight(1);
            var layers = Stage.Running<BaseFightHandler>().Single().allPaintLayer;
            robot.WaitUntil(() => layers.Count(layer => layer.Material.GetTexture("_MaskTex") is not null) == layers.Count - 1);
            robot.Wait(1);
            Assert.Equal("shenti", Assert.Single(layers, layer => layer.Material.GetTexture("_MaskTex") is null).Obj.Parent!.Name);
        });
        Assert.Contains("Role1_shenti.png", LogText);
        Assert.Contains("Role1_FullBodyPhoto.png", LogText);
        Assert.Contains(damage is OddFile.Pipe or OddFile.Device ? "not a regular file" : "damaged, or larger than is of use", LogText);
    }

    public void Dispose() => _data.Dispose();

    /// <returns>False when the save had fewer writes than that.</returns>
    private static bool ConfirmWithAFailingWrite(Robot robot, int failing)
    {
        RedressScenario.ChangeLooks(robot);
        int writes = 0;
        (string Path, byte[] Before)? victim = null;
        Lock gate = new();
        SaveFile.BeforeReplace = path =>
        {
            lock (gate)
            {
                if (writes++ == failing || path == victim?.Path)
                {
                    victim ??= (path, File.ReadAllBytes(path));
                    throw new IOException("The disk is full.");
                }
            }
        };
        robot.ConfirmLooks();
        SaveFile.WaitForWrites();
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

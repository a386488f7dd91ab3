/*
 * Runs the game on a data folder that is short of room or holds damaged files, and checks that
 * play goes on and what is left behind. The tests on a short disk use SmallDisk and take a State
 * before and after, so that a save shows as wholly old or wholly new; the others spoil files in
 * _data between launches and then read the log. Saving goes on in a worker, so PlayUntil plays on
 * until its outcome shows.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

/// <summary>Whatever happens to the disk, the game starts again and keeps all that is still sound.</summary>
public sealed class DurabilityTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case and disposes of it afterwards, so every InlineData
    /// row starts with a folder of its own.
    /// </summary>
    private readonly TempFolder _data = new();

    private string PrefsPath => _data["prefs.json"];

    private string LogText => File.ReadAllText(_data["log.txt"]);

    [Fact]
    public void ASaveThatTheDiskRefusesLandsWholeOnceThereIsRoomInTheSameRun()
    {
        using var disk = new SmallDisk();
        Launch(disk.Folder, static robot =>
        {
            string folder = DataFolder.Persistent;
            RedressScenario.ChangeLooks(robot);
            robot.ConfirmLooks();
            SaveFile.WaitForWrites();
            robot.ExpectsErrors = true;

            // From too little room for the first picture to too little for the note.
            foreach (int free in (int[])[60, 200, 450])
            {
                string before = State(folder);
                SmallDisk.Leave(folder, free * 1024);
                RedressScenario.ChangeLooks(robot);
                robot.ConfirmLooks();
                PlayUntil(robot, () => robot.Errors.Count > 0, "the save to be refused");
                Assert.Contains("No space left on device", Assert.Single(robot.Errors));
                // Emptied so that the check after the room returns counts later errors only, and
                // the next round's wait begins from none.
                robot.Errors.Clear();
                // The refused save is still pending, not dropped: no second ConfirmLooks follows,
                // and it lands by itself once Clear has made room. Until then the state on the
                // disk must be the old one entire.
                Assert.True(SaveFile.IsWriting);
                Assert.Equal(before, State(folder));

                SmallDisk.Clear(folder);
                PlayUntil(robot, () => !SaveFile.IsWriting, "the save to land once there was room");
                Assert.Empty(robot.Errors);
                Assert.NotEqual(before, State(folder));
                AssertWhole(folder);
                Assert.Equal(File.ReadAllText(Path.Combine(folder, "prefs.json")), File.ReadAllText(Path.Combine(folder, "prefs.spare.json")));
                Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
            }
        });
    }

    [Fact]
    public void OnAFullDiskPlayGoesOnAndTheNextLaunchFindsTheStateBefore()
    {
        using var disk = new SmallDisk();
        Launch(disk.Folder, static _ => { });
        string before = State(disk.Folder);
        foreach (string file in (string[])["log.txt", "analytics.jsonl"])
        {
            File.Delete(disk[file]);
            // Each write to /dev/full fails for want of space, so these two files stay unwritable
            // even when SmallDisk leaves room again. The old file goes first because a link cannot
            // be made over an existing one.
            File.CreateSymbolicLink(disk[file], "/dev/full");
        }

        Launch(disk.Folder, static robot =>
        {
            robot.ExpectsErrors = true;
            SmallDisk.Leave(DataFolder.Persistent, 0);
            RedressScenario.ChangeLooks(robot);
            robot.ConfirmLooks();
            PlayUntil(robot, () => robot.Errors.Count > 0, "the save to be refused");

            // Room for the preferences alone, and a change of them that is no part of the save, such as a prize.
            SmallDisk.Leave(DataFolder.Persistent, 60 * 1024);
            UserDataModel.TicketCount = 5;
            SaveFile.WaitForWrites();
            Assert.NotEmpty(robot.Errors);
            Assert.All(robot.Errors, error => Assert.Contains("No space left", error));
            robot.Errors.Clear();
        });
        // State looks only at the DecorateProgress entries and the pictures, so the new ticket
        // count can reach prefs.json while the refused looks stay out of it.
        Assert.Equal(before, State(disk.Folder));
        Assert.Contains("\"CurTicketCount\": 5", File.ReadAllText(disk["prefs.json"]));

        disk.Clear();
        // Deletes the link, not the device, so the last launch can write an ordinary log.
        File.Delete(disk["log.txt"]);
        File.Delete(disk["analytics.jsonl"]);
        Launch(disk.Folder, static robot => robot.ShowInCabinet(1));
        Assert.Equal(before, State(disk.Folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"UnlockedRole": "[1""")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesGiveWayToTheSpare(string damage)
    {
        Launch(static _ => { });
        File.WriteAllText(PrefsPath, damage);
        // Goes past Launch, whose preparation would make doll 1 repaired again; here that has to
        // come from the spare.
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
        // Union adds the keys that this run may not have stored, without repeating one that it
        // has. With the value 99 the file then holds "CurTicketCount": 99 and the like: sound JSON
        // with the same value under each key.
        var keys = JsonNode.Parse(File.ReadAllText(PrefsPath))!.AsObject().Select(entry => entry.Key)
            .Union(["LatelyPlayRole", "NewUnlockedRole", "CurTicketCount", "TotalZhuaQuCount", "NewUnlockedTool"]);
        File.WriteAllText(PrefsPath, $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {value}"))}}}");
        Launch(static robot =>
        {
            robot.ExpectsErrors = true;
            RedressScenario.ChangeLooks(robot);
            robot.ConfirmLooks();
            // Assert.All passes on an empty list, so a value need not cause an error, but no other
            // error is let through.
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
            // Exactly one layer may lack its mask, and it must be the spoiled one: the damage has
            // not spread to the others.
            Assert.Equal("shenti", Assert.Single(layers, layer => layer.Material.GetTexture("_MaskTex") is null).Name);
        });
        Launch(static robot =>
        {
            robot.EnterFight(1);
            var layers = Stage.Running<BaseFightHandler>().Single().allPaintLayer;
            // Waits for every mask but one, then a second more, in which a late mask for the
            // spoiled layer would still show.
            robot.WaitUntil(() => layers.Count(layer => layer.Material.GetTexture("_MaskTex") is not null) == layers.Count - 1);
            robot.Wait(1);
            Assert.Equal("shenti", Assert.Single(layers, layer => layer.Material.GetTexture("_MaskTex") is null).Obj.Parent!.Name);
        });
        Assert.Contains("Role1_shenti.png", LogText);
        Assert.Contains("Role1_FullBodyPhoto.png", LogText);
        Assert.Contains(damage is OddFile.Pipe or OddFile.Device ? "not a regular file" : "damaged, or larger than is of use", LogText);
    }

    public void Dispose() => _data.Dispose();

    /// <summary>What the preferences tell of the dolls' looks, and the pictures.</summary>
    private static string State(string folder)
    {
        var looks = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!.AsObject()
            .Where(pair => pair.Key.EndsWith("DecorateProgress")).Select(pair => $"{pair.Key}={pair.Value!.ToJsonString()}");
        var pictures = Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Select(file => RedressScenario.Version(file, file));
        // Directory.GetFiles promises no order, so the lines are sorted before two states are
        // compared as text.
        return string.Join('\n', looks.Concat(pictures).Order(StringComparer.Ordinal));
    }

    /// <summary>Plays on while a worker waits for the disk, which takes real time, not time of play.</summary>
    private static void PlayUntil(Robot robot, Func<bool> done, string what)
    {
        // The condition is tested before the first wait, so one already met costs nothing. The
        // limit is by the real clock, though each turn asks for 0.1 s of play.
        for (var since = Stopwatch.StartNew(); !done() && since.Elapsed < TimeSpan.FromMinutes(2);)
        {
            robot.Wait(0.1f);
        }

        Assert.True(done(), $"Two minutes went by without {what}.");
    }

    private static void AssertWhole(string folder)
    {
        // Parse throws on broken JSON, and IsType turns down sound JSON that is not an object,
        // such as an array. Pictures are looked for in subfolders too, JSON files only at the top.
        Assert.All(Directory.GetFiles(folder, "*.json"), file => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(file))));
        Assert.All(
            Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories),
            file => Assert.NotNull(PixelTexture.Decode(File.ReadAllBytes(file))));
    }

    private void Launch(Action<Robot> play) => Launch(_data.Path, play);

    /// <summary>
    /// OwnRepaired(1) is handed over at every launch, not just the first. A test in which that
    /// state must come from the folder has to call Playthrough.Run itself.
    /// </summary>
    private static void Launch(string folder, Action<Robot> play) =>
        Playthrough.Run(play, new() { DataFolder = folder }, prepare: static () => FightScenario.OwnRepaired(1));
}

/*
 * Checks that SaveFile.Together lands several files and the preferences set within it as one
 * change or not at all. Tests queue saves, hold them up with a slow or full disk, an exception or
 * odd files left in the folder, and then compare two views: what SaveFile and Prefs report in
 * memory, and what the File class finds on disk. DataFolder.Open comes before any preference is
 * used, and disposing its result ends a session, so opening the folder again plays the next
 * launch. WaitForWrites settles the queue before the disk is judged.
 */
using System.Text.Json.Nodes;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Engine;

/// <summary>The files of one save, with the preferences that tell of them, land as one change.</summary>
public sealed class SaveTogetherTests
{
    [Fact]
    public void ThePreferencesOfASaveWaitForItsPicturesAndNoFrameWaitsForEither() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        // Declared after the folder, the claim is disposed before it. The other tests keep the
        // same order.
        using var claim = DataFolder.Open(folder.Path);
        Prefs.SetInt("repaired", 0);
        // No save is pending yet, so the preference is already on disk and this text is the state
        // to be kept.
        string before = File.ReadAllText(folder["prefs.json"]);
        using var slowDisk = new SlowDisk();
        SaveFile.Together(() =>
        {
            SaveFile.WriteLater(folder["paint.png"], () => [1]);
            Prefs.SetInt("repaired", 1);
            // Holding gives contents that are not ready until LetGo is called, which keeps the
            // whole save pending.
            SaveFile.WriteLater(folder["photo.png"], slowDisk.Holding(2));
        });

        // What reads the paint in the meantime has it as soon as it is made, without waiting for the photo.
        using var request = new WebRequest(FileUrl.FromPath(folder["paint.png"]));
        request.Send();
        Fresh.FramesUntil(() => request.IsDone, "the paint to be read");
        Assert.Equal((true, 1), (request.IsDone, request.Data.Single()));
        Assert.Equal(1, SaveFile.Read(folder["paint.png"], 1).Single());

        // Neither changes nor a second save, while the photo is still being made, may land before it.
        Prefs.SetInt("tickets", 2);
        // Preferences set outside a save still queue behind the pending one, since the file holds
        // them all and would otherwise carry repaired = 1 to disk ahead of the photo.
        Prefs.SetInt("tickets", 3);
        SaveFile.Together(() =>
        {
            SaveFile.WriteLater(folder["paint.png"], () => [3]);
            Prefs.SetInt("dressed", 1);
        });

        Prefs.SetInt("tickets", 4);
        Fresh.Frames(3);
        // Memory and disk differ on purpose here: the game reads its newest values while the
        // folder still shows the state before the first save.
        Assert.Equal(before, File.ReadAllText(folder["prefs.json"]));
        Assert.False(File.Exists(folder["paint.png"]));
        Assert.Equal((1, 4), (Prefs.GetInt("repaired"), Prefs.GetInt("tickets")));

        slowDisk.LetGo();
        SaveFile.WaitForWrites();
        // Parsing and printing again removes the layout, so only keys, values and their order are
        // compared. The last tickets value wins.
        Assert.Equal(
            """{"repaired":1,"tickets":4,"dressed":1}""",
            JsonNode.Parse(File.ReadAllText(folder["prefs.json"]))!.ToJsonString());
        // The paint is 3 from the second save, the photo 2 from the first: the saves landed in the
        // order they were queued.
        Assert.Equal((3, 2), (File.ReadAllBytes(folder["paint.png"]).Single(), File.ReadAllBytes(folder["photo.png"]).Single()));
        Assert.Equal(File.ReadAllText(folder["prefs.json"]), File.ReadAllText(folder["prefs.spare.json"]));

        // No draft ending in .tmp and no saving.json may be left. Ordinal order puts .lock first
        // on any system.
        Assert.Equal(
            [".lock", "paint.png", "photo.png", "prefs.json", "prefs.spare.json"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    });

    /// <summary>
    /// The pictures need 160 + 300 = 460 kilobytes, so none of these sizes is enough. With 60 and
    /// 150 even the paint does not fit; with 300 and 450 it does and the photo fails after it,
    /// which must not leave the paint behind alone.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(150)]
    [InlineData(300)]
    [InlineData(450)]
    public void ASaveThatTheDiskRefusesWaitsWithWhatComesAfterItAndLandsWholeOnceItCan(int freeKilobytes) => Fresh.Run(
        static (int freeKilobytes) =>
        {
            using var disk = new SmallDisk();
            using var claim = DataFolder.Open(disk.Folder);
            Directory.CreateDirectory(disk["PaintResult"]);
            string paint = disk["PaintResult/paint.png"], photo = disk["PaintResult/photo.png"];
            File.WriteAllBytes(paint, [7]);
            // Written while there is still room, to give the state that must survive the refusal.
            Prefs.SetInt("repaired", 0);
            string before = File.ReadAllText(disk["prefs.json"]);
            disk.Leave(freeKilobytes * 1024);
            SaveFile.Together(() =>
            {
                SaveFile.WriteLater(paint, () => new byte[160 * 1024]);
                SaveFile.WriteLater(photo, () => new byte[300 * 1024]);
                Prefs.SetInt("repaired", 1);
            });

            // The reward's unlock, which must not land alone.
            Prefs.SetInt("unlocked", 1);
            Fresh.FramesUntil(() => Fresh.Errors.Count > 0, "the refusal to be logged");
            // Ten more frames leave time for further tries; the refusal must still be logged only
            // once.
            Fresh.Frames(10);
            Assert.StartsWith($"Could not save {paint}, {photo}, ", Assert.Single(Fresh.Errors));
            Assert.Contains("yet, so it waits", Fresh.Errors[0]);
            Fresh.Errors.Clear();
            // On disk all is as before: the old preferences, the old paint of one byte and no
            // photo. In memory the save counts as made, so the two asserts below expect the new
            // values and the full 160 kilobytes.
            Assert.Equal((before, 7, false), (File.ReadAllText(disk["prefs.json"]), File.ReadAllBytes(paint).Single(), File.Exists(photo)));
            Assert.Equal((true, 1, 1), (SaveFile.IsWriting, Prefs.GetInt("repaired"), Prefs.GetInt("unlocked")));
            Assert.Equal(160 * 1024, SaveFile.Read(paint, int.MaxValue).Length);

            // What a save queued behind it holds is read at once, without waiting for the disk.
            string dressed = disk["PaintResult/dressed.png"];
            SaveFile.Together(() =>
            {
                SaveFile.WriteLater(dressed, () => [5]);
                Prefs.SetInt("dressed", 1);
            });

            // Runs as a task with a time limit, so that a read which blocks fails the test instead
            // of hanging it.
            var reading = Task.Run(() => SaveFile.Read(dressed, 1));
            Assert.True(reading.Wait(TimeSpan.FromMinutes(1)), "Reading a picture of a save behind one that waits for the disk waited too.");
            using var request = new WebRequest(FileUrl.FromPath(dressed));
            request.Send();
            Fresh.FramesUntil(() => request.IsDone, "the picture of the save behind to be read");
            Assert.Equal((5, true, 5), (reading.Result.Single(), request.IsDone, request.Data.Single()));

            // Nothing is saved again by hand: once there is room, stepping frames is enough for
            // the waiting save to land, and those queued behind it follow.
            disk.Clear();
            Fresh.FramesUntil(() => !SaveFile.IsWriting, "the waiting save to land");
            Assert.False(SaveFile.IsWriting, "The save never landed once the disk had room.");
            var saved = JsonNode.Parse(File.ReadAllText(disk["prefs.json"]))!;
            Assert.Equal((1, 1, 1), (saved["repaired"]!.GetValue<int>(), saved["unlocked"]!.GetValue<int>(), saved["dressed"]!.GetValue<int>()));
            Assert.Equal(5, File.ReadAllBytes(dressed).Single());
            Assert.Equal((160 * 1024, 300 * 1024), (new FileInfo(paint).Length, new FileInfo(photo).Length));
            Assert.Equal(File.ReadAllText(disk["prefs.json"]), File.ReadAllText(disk["prefs.spare.json"]));
            // Looks in subfolders too, as the drafts of the pictures lie beside them in
            // PaintResult.
            Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp", SearchOption.AllDirectories));
            Assert.False(File.Exists(disk["saving.json"]));
            Assert.Empty(Fresh.Errors);
        },
        freeKilobytes);

    /// <summary>
    /// Here the disk never gets room while the game runs. The save of 200 kilobytes does not fit
    /// into 60, but the small preferences file does, so tickets can land without repaired.
    /// </summary>
    [Fact]
    public void AGameThatEndsWhileASaveWaitsLeavesTheStateBeforeItAndWhatDidNotDependOnIt() => Fresh.Run(static () =>
    {
        using var disk = new SmallDisk();
        string paint = disk["paint.png"];
        // The end of this block releases the folder, which is opened again below as a new launch
        // would.
        using (DataFolder.Open(disk.Folder))
        {
            File.WriteAllBytes(paint, [7]);
            Prefs.SetInt("repaired", 0);
            disk.Leave(60 * 1024);
            SaveFile.Together(() =>
            {
                SaveFile.WriteLater(paint, () => new byte[200 * 1024]);
                Prefs.SetInt("repaired", 1);
            });

            Prefs.SetInt("tickets", 5);
            Fresh.FramesUntil(() => Fresh.Errors.Count > 0, "the refusal to be logged");

            // Ending, the game tries once more and then gives the save up. What came after it has room, and lands alone.
            SaveFile.WaitForWrites();
            Assert.True(Fresh.Errors.Count == 2, string.Join("\n", Fresh.Errors));
            Assert.Contains("so none of it is saved", Fresh.Errors[1]);
            Fresh.Errors.Clear();
            // Giving up takes back the save's own preference in memory as well, so repaired is 0
            // again, while tickets, set outside the save, keeps its value.
            Assert.Equal((0, 5), (Prefs.GetInt("repaired"), Prefs.GetInt("tickets")));
        }

        // The new launch finds the same values on disk, and more room does not bring the abandoned
        // save back.
        disk.Clear();
        using var claim = DataFolder.Open(disk.Folder);
        Assert.Equal((0, 5, 7), (Prefs.GetInt("repaired"), Prefs.GetInt("tickets"), File.ReadAllBytes(paint).Single()));
        Assert.Equal(File.ReadAllText(disk["prefs.json"]), File.ReadAllText(disk["prefs.spare.json"]));
    });

    /// <summary>
    /// An exception from the save's own code reaches the caller and drops both the picture and the
    /// preference, although both could be read as new a moment earlier.
    /// </summary>
    [Fact]
    public void ASaveWhoseCodeThrowsLandsNothingAndForgetsItsPreferences() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        using var claim = OpenUnrepaired(folder);
        string before = File.ReadAllText(folder["prefs.json"]);
        Assert.Throws<InvalidOperationException>((Action)(() =>
        {
            SaveFile.Together(() =>
            {
                SaveFile.WriteLater(folder["paint.png"], () => [8]);
                Prefs.SetInt("repaired", 1);

                // What the save holds reads as new within it too.
                Assert.Equal((8, true), (SaveFile.Read(folder["paint.png"], 1).Single(), SaveFile.Exists(folder["paint.png"])));
                throw new InvalidOperationException("The photo frame is missing.");
            });
        }));

        // Had anything been queued in spite of the exception, it would land here and change the
        // file, the paint or the preference.
        SaveFile.WaitForWrites();
        Assert.Equal((before, 7, 0), (File.ReadAllText(folder["prefs.json"]), File.ReadAllBytes(folder["paint.png"]).Single(), Prefs.GetInt("repaired")));

        // A save in a catch block is no save that failed.
        try
        {
            throw new InvalidOperationException();
        }
        catch (InvalidOperationException)
        {
            SaveFile.Together(() =>
            {
                SaveFile.WriteLater(folder["paint.png"], () => [9]);
                Prefs.SetInt("repaired", 1);
            });
        }

        SaveFile.WaitForWrites();
        Assert.Equal((9, true), (File.ReadAllBytes(folder["paint.png"]).Single(), File.ReadAllText(folder["prefs.json"]).Contains("\"repaired\": 1")));
    });

    /// <summary>
    /// Covers two faults met while landing. Contents that throw drop the whole save; a bad note in
    /// the way is moved aside and the save lands. In both cases IsWriting has to end up false, or
    /// everything queued later would seem to wait for good.
    /// </summary>
    [Fact]
    public void ALandingThatFailsInAnyWayClosesItsBooks() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        using var claim = OpenUnrepaired(folder);

        // Contents that cannot be made, and a note that turned up in the middle of the run naming no usable path.
        SaveFile.Together(() =>
        {
            SaveFile.WriteLater(folder["paint.png"], () => [8]);
            // The paint before it could be made, yet it must not land without the photo.
            SaveFile.WriteLater(folder["photo.png"], () => throw new InvalidOperationException("No encoder"));
            Prefs.SetInt("repaired", 1);
        });

        SaveFile.WaitForWrites();
        Assert.Contains("No encoder", Assert.Single(Fresh.Errors));
        Fresh.Errors.Clear();
        // The read falls back to the old paint on disk, so the failed save's bytes are gone from
        // memory too.
        Assert.Equal((false, 7, 0), (SaveFile.IsWriting, SaveFile.Read(folder["paint.png"], 1).Single(), Prefs.GetInt("repaired")));

        // In a raw string the escape stays as written, so only the JSON parser turns it into a
        // null character, which no path may contain. The note is valid JSON all the same.
        File.WriteAllText(folder["saving.json"], """["a\u0000b"]""");
        SaveFile.Together(() =>
        {
            SaveFile.WriteLater(folder["paint.png"], () => [9]);
            Prefs.SetInt("repaired", 1);
        });

        SaveFile.WaitForWrites();
        Assert.Equal((false, 9), (SaveFile.IsWriting, SaveFile.Read(folder["paint.png"], 1).Single()));
        Assert.True(File.Exists(folder["saving.damaged-1.json"]));
        Assert.Contains("\"repaired\": 1", File.ReadAllText(folder["prefs.json"]));
    });

    /// <summary>
    /// A save writes each file as a draft ending in .tmp and lists them in saving.json. With a
    /// complete note the next launch puts the drafts in place; without one it throws them away. Old
    /// contents are 0 and 1 here, drafts 1 and 2, so each value tells which of them won.
    /// </summary>
    [Fact]
    public void TheNextLaunchFinishesASaveThatWasCutShortOnceItCountedAsMade() => Fresh.Run(static () =>
    {
        using var data = new TempFolder();
        string folder = Path.Combine(data.Path, "data"), outside = data["outside.png"], photo = Path.Combine(folder, "PaintResult", "photo.png");
        string note = Path.Combine(folder, "saving.json");
        Directory.CreateDirectory(Path.Combine(folder, "PaintResult"));
        // Lays the same state afresh for each launch: old files with drafts beside them, stray
        // drafts and the given note. The file called outside lies one level above the data folder.
        void Lay(string? contents)
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"repaired": 0}""");
            File.WriteAllText(Path.Combine(folder, "prefs.json.tmp"), """{"repaired": 1}""");
            File.WriteAllBytes(photo, [1]);
            File.WriteAllBytes(photo + ".tmp", [2]);
            File.WriteAllBytes(outside, [1]);
            File.WriteAllBytes(outside + ".tmp", [2]);

            // Drafts of a save that a crash cut short before its note, and of a note that never took its place.
            File.WriteAllBytes(Path.Combine(folder, "PaintResult", "paint.png.tmp"), [3]);
            File.WriteAllText(note + ".tmp", "[");
            OddFile.Lay(note, contents);
        }

        // What an unfinished save leaves behind: drafts at any depth, and the note with its draft
        // or damaged copies. Paths are relative to the data folder, so the draft outside is not
        // listed.
        string[] Left() => [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)).Where(path => path.Contains(".tmp") || path.StartsWith("saving")).Order()];

        // The photo's draft has yet to take its place; the paint's already has.
        Lay("""["PaintResult/photo.png", "prefs.json", "PaintResult/paint.png", "../outside.png", "/etc/hostname", ""]""");
        using (DataFolder.Open(folder))
        {
            // The entries within the folder are followed, so repaired is 1 and the photo 2. The
            // one leading out is passed over and outside keeps its 1, and none of the odd entries
            // logs an error.
            Assert.Equal((1, 2, 1), (Prefs.GetInt("repaired"), File.ReadAllBytes(photo).Single(), File.ReadAllBytes(outside).Single()));
            Assert.Empty(Left());
            Assert.Empty(Fresh.Errors);
        }

        // A note that never came whole is not the save's, and neither is one that is no file. It is set aside, its drafts are
        // removed, and the next save of several files lands as ever.
        foreach (string damaged in (string[])["""["PaintResult/photo.png", "prefs""", """["PaintResult/photo.png", "a\u0000b"]""", OddFile.Pipe, "folder"])
        {
            Lay(damaged == "folder" ? null : damaged);
            if (damaged == "folder")
            {
                // Something inside makes sure that a folder which is not empty can be set aside
                // too.
                Directory.CreateDirectory(Path.Combine(note, "inside"));
            }

            using (DataFolder.Open(folder))
            {
                Assert.Equal((0, 1), (Prefs.GetInt("repaired"), File.ReadAllBytes(photo).Single()));
                // The list goes into subfolders, so the contents of a folder that was set aside
                // are filtered out.
                Assert.Equal(["saving.damaged-1.json"], Left().Where(path => !path.Contains("inside")));
                SaveFile.Together(() =>
                {
                    SaveFile.WriteLater(photo, () => [4]);
                    Prefs.SetInt("repaired", 1);
                });

                SaveFile.WaitForWrites();
                Assert.Equal((4, 1), (File.ReadAllBytes(photo).Single(), JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!["repaired"]!.GetValue<int>()));
                Assert.Empty(Fresh.Errors);
            }

            // Removed so that the next round's note is given the number 1 again.
            string aside = Path.Combine(folder, "saving.damaged-1.json");
            if (damaged == "folder")
            {
                Directory.Delete(aside, recursive: true);
            }
            else
            {
                File.Delete(aside);
            }
        }
    });

    [Fact]
    public void ANoteIsFollowedOnlyWhereItLeadsWithinTheFolderAndWhatStandsWhereADraftGoesIsSetAside() => Fresh.Run(static () =>
    {
        using var data = new TempFolder();
        string folder = data["data"], elsewhere = data["elsewhere"];
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(elsewhere);
        // PaintResult leads to link and link leads out of the folder, so both paths look local as
        // text and only following the links, one or two deep, shows where they end.
        File.CreateSymbolicLink(Path.Combine(folder, "link"), elsewhere);
        File.CreateSymbolicLink(Path.Combine(folder, "PaintResult"), "link");
        File.WriteAllBytes(Path.Combine(elsewhere, "y"), [1]);
        File.WriteAllBytes(Path.Combine(elsewhere, "y.tmp"), [2]);
        File.WriteAllText(Path.Combine(folder, "prefs.json.tmp"), """{"repaired": 1}""");
        File.WriteAllText(Path.Combine(folder, "saving.json"), """["link/y", "PaintResult/y", "prefs.json"]""");
        using (DataFolder.Open(folder))
        {
            // Only the preferences' draft is taken. Beyond the links both y and its draft stay
            // untouched: the launch neither puts the draft in place nor removes it.
            Assert.Equal((1, 1, 2), (Prefs.GetInt("repaired"), File.ReadAllBytes(Path.Combine(elsewhere, "y")).Single(), File.ReadAllBytes(Path.Combine(elsewhere, "y.tmp")).Single()));

            // A save of several files cannot be one change where a link leads out of the folder.
            SaveFile.Together(() =>
            {
                SaveFile.WriteLater(Path.Combine(folder, "PaintResult", "y"), () => [3]);
                Prefs.SetInt("repaired", 2);
            });

            // The refusal is logged by the time Together returns, before any wait.
            Assert.Contains("is not in the data folder", Assert.Single(Fresh.Errors));
            Fresh.Errors.Clear();
            SaveFile.WaitForWrites();
            // The preference is refused along with the picture, so repaired stays at 1 instead of
            // 2.
            Assert.Equal((1, 1), (Prefs.GetInt("repaired"), File.ReadAllBytes(Path.Combine(elsewhere, "y")).Single()));
        }

        // A folder where a draft goes, found at launch beside a note or made during the run.
        Directory.CreateDirectory(Path.Combine(folder, "prefs.json.tmp", "inside"));
        File.WriteAllText(Path.Combine(folder, "saving.json"), """["prefs.json"]""");
        using (DataFolder.Open(folder))
        {
            Prefs.SetInt("repaired", 3);
            Directory.CreateDirectory(Path.Combine(folder, "prefs.spare.json.tmp"));
            Prefs.SetInt("repaired", 4);
            SaveFile.WaitForWrites();
        }

        // The folders are kept under a new name without .tmp, not deleted, as they may hold
        // something of the player's.
        Assert.Equal(
            ["prefs.json.damaged-1", "prefs.spare.json.damaged-1"],
            Directory.GetDirectories(folder, "*damaged*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        using var claim = DataFolder.Open(folder);
        Assert.Equal(4, Prefs.GetInt("repaired"));
        Assert.Empty(Fresh.Errors);
    });

    /// <summary>A data folder whose doll is not yet repaired, with its old paint.</summary>
    private static DataFolder OpenUnrepaired(TempFolder folder)
    {
        var claim = DataFolder.Open(folder.Path);
        File.WriteAllBytes(folder["paint.png"], [7]);
        Prefs.SetInt("repaired", 0);
        return claim;
    }
}

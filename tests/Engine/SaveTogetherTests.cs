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
        using var claim = DataFolder.Open(folder.Path);
        Prefs.SetInt("repaired", 0);
        string before = File.ReadAllText(folder["prefs.json"]);
        using var slowDisk = new SlowDisk();
        List<string> written = [];
        SaveFile.BeforeReplace = path =>
        {
            if (path.EndsWith("prefs.json"))
            {
                written.Add(JsonNode.Parse(File.ReadAllText(path + ".tmp"))!.ToJsonString());
            }
        };
        using (SaveFile.Together())
        {
            SaveFile.WriteLater(folder["paint.png"], () => [1]);
            Prefs.SetInt("repaired", 1);
            SaveFile.WriteLater(folder["photo.png"], slowDisk.Holding(2));
        }

        // What reads the paint in the meantime has it as soon as it is made, without waiting for the photo.
        using var request = new WebRequest(FileUrl.FromPath(folder["paint.png"]));
        request.Send();
        Fresh.FramesUntil(() => request.IsDone, "the paint to be read");
        Assert.Equal((true, 1), (request.IsDone, request.Data.Single()));
        Assert.Equal(1, SaveFile.Read(folder["paint.png"], 1).Single());

        // Neither changes nor a second save, while the photo is still being made, may land before it. The two changes that
        // wait together are written as one, but the one after the second save waits for that save.
        Prefs.SetInt("tickets", 2);
        Prefs.SetInt("tickets", 3);
        using (SaveFile.Together())
        {
            SaveFile.WriteLater(folder["paint.png"], () => [3]);
            Prefs.SetInt("dressed", 1);
        }

        Prefs.SetInt("tickets", 4);
        Fresh.Frames(3);
        Assert.Equal(before, File.ReadAllText(folder["prefs.json"]));
        Assert.False(File.Exists(folder["paint.png"]));
        Assert.Equal((1, 4), (Prefs.GetInt("repaired"), Prefs.GetInt("tickets")));

        slowDisk.LetGo();
        SaveFile.WaitForWrites();
        SaveFile.BeforeReplace = null;
        Assert.Equal(
            ["""{"repaired":1}""", """{"repaired":1,"tickets":3}""", """{"repaired":1,"tickets":3,"dressed":1}""", """{"repaired":1,"tickets":4,"dressed":1}"""],
            written);
        Assert.Equal((3, 2), (File.ReadAllBytes(folder["paint.png"]).Single(), File.ReadAllBytes(folder["photo.png"]).Single()));
        Assert.Equal(File.ReadAllText(folder["prefs.json"]), File.ReadAllText(folder["prefs.spare.json"]));

        Assert.Equal(
            [".lock", "paint.png", "photo.png", "prefs.json", "prefs.spare.json"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    });

    [Fact]
    public void WhicheverFileOfASaveFailsNoneOfItLands() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        using var claim = DataFolder.Open(folder.Path);
        File.WriteAllBytes(folder["paint.png"], [7]);
        Prefs.SetInt("repaired", 0);
        string before = File.ReadAllText(folder["prefs.json"]);
        foreach (string failing in (string[])["paint.png", "photo.png", "prefs.json"])
        {
            SaveFile.BeforeReplace = path =>
            {
                if (Path.GetFileName(path) == failing)
                {
                    throw new IOException("The disk is full.");
                }
            };
            using (SaveFile.Together())
            {
                SaveFile.WriteLater(folder["paint.png"], () => [8]);
                SaveFile.WriteLater(folder["photo.png"], () => [9]);
                Prefs.SetInt("repaired", 1);
            }

            SaveFile.WaitForWrites();
            Assert.Equal((before, 7, false), (File.ReadAllText(folder["prefs.json"]), File.ReadAllBytes(folder["paint.png"]).Single(), File.Exists(folder["photo.png"])));
            Assert.Equal($"Could not save {folder[failing]}, nor anything saved with it: The disk is full.", Assert.Single(Fresh.Errors));
            Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
            Fresh.Errors.Clear();
            Prefs.SetInt("repaired", 0);
        }

        SaveFile.BeforeReplace = null;
    });

    [Fact]
    public void TheNextLaunchFinishesASaveThatWasCutShortOnceItCountedAsMade() => Fresh.Run(static () =>
    {
        using var data = new TempFolder();
        string folder = Path.Combine(data.Path, "data"), outside = data["outside.png"], photo = Path.Combine(folder, "PaintResult", "photo.png");
        string note = Path.Combine(folder, "saving.json");
        Directory.CreateDirectory(Path.Combine(folder, "PaintResult"));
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

        string[] Left() => [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)).Where(path => path.Contains(".tmp") || path.StartsWith("saving")).Order()];

        // The photo's draft has yet to take its place; the paint's already has.
        Lay("""["PaintResult/photo.png", "prefs.json", "PaintResult/paint.png", "../outside.png", "/etc/hostname", ""]""");
        using (DataFolder.Open(folder))
        {
            Assert.Equal((1, 2, 1), (Prefs.GetInt("repaired"), File.ReadAllBytes(photo).Single(), File.ReadAllBytes(outside).Single()));
            Assert.Empty(Left());
            Assert.Empty(Fresh.Errors);
        }

        // A note that never came whole is not the save's, and neither is one that is no file. It is set aside, its drafts are
        // removed, and the next save of several files lands as ever.
        foreach (string damaged in (string[])["""["PaintResult/photo.png", "prefs""", OddFile.Pipe, "folder"])
        {
            Lay(damaged == "folder" ? null : damaged);
            if (damaged == "folder")
            {
                Directory.CreateDirectory(Path.Combine(note, "inside"));
            }

            using (DataFolder.Open(folder))
            {
                Assert.Equal((0, 1), (Prefs.GetInt("repaired"), File.ReadAllBytes(photo).Single()));
                Assert.Equal(["saving.damaged-1.json"], Left().Where(path => !path.Contains("inside")));
                using (SaveFile.Together())
                {
                    SaveFile.WriteLater(photo, () => [4]);
                    Prefs.SetInt("repaired", 1);
                }

                SaveFile.WaitForWrites();
                Assert.Equal((4, 1), (File.ReadAllBytes(photo).Single(), JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!["repaired"]!.GetValue<int>()));
                Assert.Empty(Fresh.Errors);
            }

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
}

/*
 * Checks saved preferences, writes made behind the frames, and file URLs against real files in
 * temporary folders. DataFolder.Open loads the preferences and returns a claim on the folder;
 * disposing it and opening again plays the part of a relaunch. Preferences are kept in a main file
 * and a spare, and the damage tests spoil one or both before opening. The write tests hold back or
 * refuse the disk, then compare what SaveFile reports with what File finds there.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Engine;

public sealed class StorageTests
{
    private const string Saved = """{"tickets": 3}""";

    [Fact]
    public void PreferencesSurviveARelaunchAndOnlyOneCopyMayRun() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        // The block must end before the folder is opened again below: while this claim is held, a
        // second Open throws IOException.
        using (DataFolder.Open(folder.Path))
        {
            Prefs.SetInt("count", 2);
            Prefs.SetFloat("share", 0.34f);
            Prefs.SetString("name", "娃娃 \"1\"");
            Prefs.SetBool("gone", true);
            Prefs.DeleteKey("gone");
            Assert.StartsWith("Another copy", Assert.Throws<IOException>(() => DataFolder.Open(folder.Path)).Message);
        }

        using var claim = DataFolder.Open(folder.Path);
        Assert.Equal((2, 0.34f, "娃娃 \"1\""), (Prefs.GetInt("count"), Prefs.GetFloat("share"), Prefs.GetString("name")));
        // Reading a value as another kind does not throw. The stored number 2 read as a bool gives
        // false, even with a default of true, while text read as an int gives the default, 9.
        Assert.Equal((false, false, 9), (Prefs.HasKey("gone"), Prefs.GetBool("count", true), Prefs.GetInt("name", 9)));
    });

    [Fact]
    public void EveryDamagedFileIsSetAsideAndTheLastGoodStateIsUsed() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        using (DataFolder.Open(folder.Path))
        {
            Prefs.SetInt("tickets", 3);
        }

        // Some of these are well-formed JSON and still count as damage: a root that is not an
        // object, an object as a value, a repeated key, and half of a surrogate pair in a value or
        // a key.
        string[] damage =
            ["", "{\"tickets\": 4", "[]", "null", "{\"tickets\": {}}", "{\"a\": 1, \"a\": 2}", "{\"a\": \"\\ud800\"}", "{\"\\ud800\": 1}"];
        foreach (string text in damage)
        {
            File.WriteAllText(folder["prefs.json"], text);
            // Disposed at the end of each round, which frees the folder for the next Open.
            using var claim = DataFolder.Open(folder.Path);
            Assert.Equal(3, Prefs.GetInt("tickets"));
        }

        // File names are sorted as text, which matches the order of damage only while the numbers
        // have one digit: a tenth entry would sort before the second and break the comparison.
        Assert.Equal(damage, Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    });

    /// <summary>
    /// Columns are the main file, the spare, the tickets expected, how many files are set aside,
    /// and a pattern for the warning; null means no file, or no warning. An empty object is quiet
    /// when both copies hold one, but beside a spare with tickets it counts as a loss and the spare
    /// wins. With no good copy, readable values are salvaged: an unusable x still leaves 3 tickets,
    /// while text cut off before its closing brace gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0, null)]
    [InlineData("{}", "{}", 0, 0, null)]
    [InlineData(null, Saved, 3, 0, @"prefs.json is missing, so the last good state, from .+prefs.spare.json, is used\.")]
    [InlineData("{}", Saved, 3, 1, @"prefs.json is empty\. It is kept as .+prefs.damaged-1.json, and the last good state")]
    [InlineData(OddFile.Pipe, Saved, 3, 1, "prefs.json is damaged. It is kept as")]
    [InlineData(OddFile.Device, Saved, 3, 1, "prefs.json is damaged. It is kept as")]
    [InlineData(OddFile.Pipe, OddFile.Device, 0, 2, @"both damaged\. They are kept as .+-1.json and .+-2.json, and play starts afresh\.")]
    [InlineData("{\"tickets\": 3", "[]", 0, 2, "are both damaged.+play starts afresh")]
    [InlineData("{\"tickets\": 3, \"x\": []}", "[]", 3, 2, "are both damaged.+what could be read is used")]
    [InlineData(null, "{\"tickets\": 3, \"x\": []}", 3, 1, @"prefs.json is missing, and its spare .+ is damaged\. It is kept as")]
    [InlineData("{\"tickets\": 3, \"x\": []}", null, 3, 1, "prefs.json is damaged and has no spare. It is kept as .+what could be read is used")]
    public void AMissingOrDamagedFileGivesWayToWhatTheSpareKeeps(string? main, string? spare, int tickets, int setAside, string? told) =>
        Fresh.Run(
            static (string? main, string? spare, int tickets, int setAside, string? told) =>
            {
                using var folder = new TempFolder();
                OddFile.Lay(folder["prefs.json"], main);
                OddFile.Lay(folder["prefs.spare.json"], spare);
                List<string> warnings = [];
                Log.Written += (level, message) =>
                {
                    if (level == LogLevel.Warning)
                    {
                        warnings.Add(message);
                    }
                };
                using (DataFolder.Open(folder.Path))
                {
                    Assert.Equal(tickets, Prefs.GetInt("tickets"));
                    // A change made after recovery must not cost the recovered tickets; both are
                    // read back after the next open.
                    Prefs.SetInt("launches", 1);
                }

                Assert.Equal(setAside, Directory.GetFiles(folder.Path, "prefs.damaged-*.json").Length);
                if (told is null)
                {
                    Assert.Empty(warnings);
                }
                else
                {
                    // Single holds even where two files are damaged: one launch gives one warning
                    // that covers both.
                    Assert.Matches(told, Assert.Single(warnings));
                }

                // What was recovered is on disk in both copies, and the next launch finds it without a word.
                using var claim = DataFolder.Open(folder.Path);
                Assert.Equal((tickets, 1), (Prefs.GetInt("tickets"), Prefs.GetInt("launches")));
                Assert.Equal(File.ReadAllText(folder["prefs.json"]), File.ReadAllText(folder["prefs.spare.json"]));
                Assert.Equal(told is null ? 0 : 1, warnings.Count);
            },
            main,
            spare,
            tickets,
            setAside,
            told);

    [Fact]
    public void OneBadValueCostsNoOtherEvenWithoutASpare() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], """{"tickets": 4, "music": true, "dolls": "[1]"}""");
        using var claim = DataFolder.Open(folder.Path);
        // A bare true is not a kind of value the store keeps, so music alone is dropped. The dolls
        // value survives because its brackets are inside a string.
        Assert.Equal((4, false, "[1]"), (Prefs.GetInt("tickets"), Prefs.HasKey("music"), Prefs.GetString("dolls")));
    });

    [Fact]
    public void AChangeThatTheDiskRefusesLeavesTheOldFileWholeAndLandsOnceItCan() => Fresh.Run(static () =>
    {
        using var disk = new SmallDisk();
        using var claim = DataFolder.Open(disk.Folder);
        Prefs.SetInt("tickets", 1);
        string before = File.ReadAllText(disk["prefs.json"]);

        disk.Leave(0);
        Prefs.SetInt("tickets", 2);
        Prefs.SetInt("launches", 3);
        // The refused change already counts in memory, where tickets is 2, while the file keeps
        // its old text. IsWriting stays true because the save is still owed.
        Assert.Equal((before, 2, true), (File.ReadAllText(disk["prefs.json"]), Prefs.GetInt("tickets"), SaveFile.IsWriting));
        Fresh.FramesUntil(() => Fresh.Errors.Count > 0, "the refusal to be logged");
        // Two changes were refused, yet one error is logged.
        Assert.Contains("No space left on device", Assert.Single(Fresh.Errors));
        Fresh.Errors.Clear();

        disk.Clear();
        Fresh.FramesUntil(() => !SaveFile.IsWriting, "the waiting save to land");
        Assert.Contains("\"launches\": 3", File.ReadAllText(disk["prefs.json"]));
        Assert.Equal(File.ReadAllText(disk["prefs.json"]), File.ReadAllText(disk["prefs.spare.json"]));
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp"));
    });

    [Fact]
    public void AWriteBehindTheFramesIsReadAsIfItHadLanded() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        string path = folder["paint.png"];
        using var slowDisk = new SlowDisk();
        // This write is held until LetGo, which keeps the second one queued behind it. The path is
        // therefore known to SaveFile while no file exists on disk.
        SaveFile.WriteLater(path, slowDisk.Holding(1));
        SaveFile.WriteLater(path, () => [1, 2]);
        Assert.True(SaveFile.Exists(path));
        Assert.False(File.Exists(path));

        // No frame waits for the disk, and neither does a request for the file: the newest contents are made at once.
        using var request = new WebRequest(FileUrl.FromPath(path));
        request.Send();
        Fresh.FramesUntil(() => request.IsDone, "the request for the file to be answered");
        // The file is still absent when the answer arrives, so the data can only have come from
        // the waiting write.
        Assert.Equal((true, false), (request.IsDone, File.Exists(path)));
        Assert.Equal([1, 2], request.Data);
        Assert.Equal([1, 2], SaveFile.Read(path, 2));

        // Whatever waits for the writes waits for the slow one too.
        Assert.True(SaveFile.IsWriting);
        // Must come before WaitForWrites, which would otherwise wait on a write that nothing
        // releases.
        slowDisk.LetGo();
        SaveFile.WaitForWrites();
        Assert.False(SaveFile.IsWriting);
        Assert.Equal([1, 2], File.ReadAllBytes(path));
    });

    [Fact]
    public void AWriteBehindTheFramesThatCannotBeMadeIsLoggedOnTheirThreadAndLeavesTheOldFile() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        string path = folder["photo.png"];
        File.WriteAllBytes(path, [7]);
        int written = 0;
        // The contents are made by a callback, and its exception stands for a failed write: the
        // old byte 7 stays, the completion callback is not run, and no temporary file is left.
        // WaitForWrites is enough to see all this, without a frame.
        SaveFile.WriteLater(path, () => throw new InvalidOperationException("No encoder"), () => written++);
        SaveFile.WaitForWrites();
        Assert.Equal((7, 0, false), (SaveFile.Read(path, 1).Single(), written, SaveFile.IsWriting));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        Assert.Contains("No encoder", Assert.Single(Fresh.Errors));
        Fresh.Errors.Clear();

        // A failure must not block the same path: the next write lands and its callback runs once.
        SaveFile.WriteLater(path, () => [9], () => written++);
        Fresh.Frames();
        SaveFile.WaitForWrites();
        Assert.Equal((9, 1), (File.ReadAllBytes(path).Single(), written));
    });

    /// <summary>
    /// The percent sign is itself escaped, to %25, so a folder really named %41 does not come back
    /// as A. Backslashes turn into slashes and stay so, which is why the third path returns in a
    /// different form.
    /// </summary>
    [Theory]
    [InlineData("/data/x.png", "file:///data/x.png", "/data/x.png")]
    [InlineData("/a b/#1/%41/娃", "file:///a%20b/%231/%2541/%E5%A8%83", "/a b/#1/%41/娃")]
    [InlineData(@"C:\My games\x.png", "file:///C:/My%20games/x.png", "C:/My games/x.png")]
    public void PathsBecomeUrlsAndComeBack(string path, string url, string back) =>
        Assert.Equal((url, back), (FileUrl.FromPath(path), FileUrl.ToPath(url)));

    [Fact]
    public void ALocalFileArrivesOnTheNextFrame() => Fresh.Run(static () =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["a #1 %20 娃.txt"], "娃娃");
        using var request = new WebRequest(FileUrl.FromPath(folder["a #1 %20 娃.txt"]));
        request.Send();
        // Even a local file is not answered inside Send; callers can rely on the result coming
        // with a later frame.
        Assert.False(request.IsDone);
        Fresh.Frames();
        Assert.Equal((WebOutcome.Success, "娃娃"), (request.Outcome, request.Text));
    });
}

/*
 * Checks what the game writes to preferences and to picture files, and how it reads them back when
 * they are damaged or missing. Progress and dress-up choices go through the static data models
 * into Prefs, while saving a dress-up also photographs the doll on the stage. The photo is then
 * loaded through the web manager and judged pixel by pixel.
 */
namespace Bonkaro.Tests.Framework;

public sealed class SavedDataTests
{
    [Fact]
    public void ProgressFollowsTheConfiguredOrderAndDamagedEntriesReadAsEmpty() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        // The list is cut short and the nature is not a valid value. Both reads must fall back to
        // a default, with a warning for each.
        Prefs.SetString("UnlockedRole", "[1,");
        Prefs.SetString("Role1DecorateProgress", """{"Nature":"devil"}""");
        Assert.Empty(UserDataModel.GetUnlockedRole());
        Assert.Equal(ERoleNature.Angel, DecorateDataModel.GetRoleNature(1));
        Assert.Equal(2, game.Warnings.Count);

        Array.ForEach([2, 1, 2], UserDataModel.SetUnlockedRole);
        UserDataModel.TodayEnteredZhuaWaWaUI = true;

        // Role 2 is set twice but stored once, in the order of first unlocking. The locked roles
        // are listed in the configured order, not by number.
        Assert.Equal(("[2,1]", 2), (Prefs.GetString("UnlockedRole"), UserDataModel.NewUnlockedRole));
        Assert.Equal([4, 3, 5], UserDataModel.GetLockedRole());
        Assert.True(Prefs.HasKey("EnterZhuaWaWaUI_26-03-10"));
    });

    [Fact]
    public void ASaveMergesTheChoicesAndPhotographsOnlyTheDoll() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        UserDataModel.LatelyPlayRole = 3;
        Prefs.SetString("Role3DecorateProgress", """{"Hat":1,"Bow":4}""");
        var doll = Stage.Add(new SceneObject("CareRole3") { LocalPosition = new(40, 7) });
        // This patch is the photo's frame: 10 by 20 units become 200 by 400 pixels, or 20 pixels a
        // unit. Head covers the frame's upper half.
        Patch(doll, "CaptureCameraPosPoint", Color.Clear, default, new(10, 20));
        Patch(doll, "Head", new(1, 0, 0), new(0, 5), new(10, 10));
        // Hint is as large as the frame, so it would whiten the whole photo if its tag did not
        // keep it out.
        Patch(doll, "Hint", Color.White, default, new(10, 20)).Tag = "Animation";
        Patch(Stage.Add(new SceneObject("Room")), "Wall", Color.White, default, new(200, 200));
        DecorateDataModel.TempSaveProgress("Hat", 2);
        DecorateDataModel.TempSaveNature(ERoleNature.Devil);

        DecorateDataModel.SaveProgress();
        // The photo is written in the background, so it must be complete before it is requested
        // below.
        SaveFile.WaitForWrites();
        List<PixelTexture> photos = [];
        int failures = 0;
        File.WriteAllText(Util.PaintResultDir + "_Damaged.png", "no picture");
        foreach (string name in new[] { "_FullBodyPhoto.png", "_Missing.png", "_Damaged.png" })
        {
            WebMgr.Ins.ReqTexture(Util.ToAdaptPlatform(Util.PaintResultDir + name), photos.Add, () => failures++);
        }

        Fresh.Frames(2);
        // Hat is overwritten, Bow survives from the stored entry, and the nature is added as its
        // number.
        Assert.Equal("""{"Hat":2,"Bow":4,"Nature":1}""", Prefs.GetString("Role3DecorateProgress"));
        Assert.Empty(DecorateDataModel.TempProgressDic);
        Assert.All(doll.Tree(), part => Assert.Equal(Layers.Default, part.Layer));
        PixelTexture photo = Assert.Single(photos);
        // The missing file and the damaged one each take the failure callback, which makes two.
        Assert.Equal((new Vector2(200, 400), 2), (photo.Size, failures));
        Assert.Equal([255, 0, 0, 255], Pixel(photo, 100, 100));
        // The lower half has only Hint and Wall behind it, so a clear pixel proves that both were
        // left out.
        Assert.Equal([0, 0, 0, 0], Pixel(photo, 100, 300));
        Assert.Equal([255, 0, 0, 255], Pixel(Util.VerticalFlipTexture(photo), 100, 300));
    });

    [Fact]
    public void PaintNeverGoesElsewhereWhenItsFolderCannotBeMade() => Fresh.Run(static () =>
    {
        using var game = new TestGame();
        // A file with the folder's name makes creating the folder fail.
        File.WriteAllText(game.Folder["PaintResult"], "in the way of the folder");
        Assert.StartsWith(game.Folder["PaintResult"], Util.PaintResultDir);
        TestGame.ExpectError("PaintResult");
    });

    /// <summary>
    /// Rows follow one another at four bytes a pixel: in a picture 200 wide, (100, 300) starts at
    /// byte 240400.
    /// </summary>
    private static byte[] Pixel(PixelTexture picture, int x, int y) =>
        picture.Rgba.Slice(4 * ((y * picture.Width) + x), 4).ToArray();

    private static SceneObject Patch(SceneObject parent, string name, Color color, Vector2 place, Vector2 size)
    {
        var pixels = new PixelTexture(4, 4);
        pixels.Clear(color);
        return parent.AddChild(name, place).Add(new SpriteRenderer { Sprite = new(name, pixels), Size = size }).Obj;
    }
}

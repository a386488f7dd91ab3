/*
 * Drives the running game through a robot and checks its screens: label texts, policy pages, the
 * loading cover, the step HUD, the two-button question and the cabinet of dolls. Each test hands a
 * static lambda to Playthrough.Run, so it captures nothing and works on its own locals and on the
 * game's shared state. The bodies act through taps, swipes, events or direct calls and then
 * assert. Where a fade, a page turn or a file write is involved, game time has to pass in between,
 * so the order of waits and checks is part of each test.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Gameplay;

public sealed class ScreensTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void EveryLabelOfEveryScreenHasItsWords(string language) => Playthrough.Run(
        static robot =>
        {
            robot.WaitFor<StartGameUI>();
            // ToList finishes the walk over the catalog's addresses before the first template is
            // fetched. The Select after it stays lazy, so each screen is instantiated only as the
            // assertion pulls ids.
            var screens = Assets.Catalog.Addresses.Where(address => address.StartsWith("UI/")).ToList()
                .Select(address => Assets.Catalog.Get<Template>(address).Instantiate());
            // Labels give only the keys they carry themselves, so eight more ids are added by
            // hand. ID_9, for one, reaches DoubleBtnUI as an argument in a test below.
            var ids = screens.SelectMany(screen => screen.AllInTree<LocalizedText>()).Select(label => label.key)
                .Concat(["ID_9", "ID_18", "ID_30", "ID_33", "ID_44", "ID_45", "ID_47", "ID_48"]);
            Assert.DoesNotContain(ids, id => LocalizeMgr.Ins.GetLocalizedValue(id) == "");
        },
        new() { Language = language });

    [Fact]
    public void ThePolicyPagesShipWithTheGameUnlessAHostIsSet() => Playthrough.Run(static robot =>
    {
        // Addresses arrive in tap order: index 0 is the service policy, 1 the privacy page with no
        // host set, 2 the privacy page after WebHost is set.
        List<string> opened = [];
        Device.UrlRequested += opened.Add;
        var settings = robot.Open<SetUI>();
        robot.Tap(settings.btnServicePolicy);
        robot.Tap(settings.btnPrivacyPolicy);
        AppConst.Settings = AppConst.Settings with { WebHost = "https://example.org/" };
        robot.Tap(settings.btnPrivacyPolicy);

        // Reading through LocalPath demands a file that exists on disk, as ReadAllText throws
        // otherwise.
        Assert.Contains("Terms of use", File.ReadAllText(new Uri(opened[0]).LocalPath));
        Assert.Contains("Privacy", File.ReadAllText(new Uri(opened[1]).LocalPath));
        Assert.Equal("https://example.org/Qorvanta/Bonkaro/Privacypolicy.html", opened[2]);
    });

    [Fact]
    public void ALoadThatStartsWhileTheLastOneFadesStaysCovered() => Playthrough.Run(static robot =>
    {
        var loading = robot.Open<LoadUI>();
        loading.OnClose();
        // Five steps let the fade begin before the screen is opened again. Both checks read the
        // first handle, so the reopened screen has to be that same object, back at full alpha.
        robot.Step(5);
        robot.Open<LoadUI>();
        Assert.True(loading.activeSelf);
        Assert.Equal(1, loading.canvasGroup.Alpha);
    });

    [Fact]
    public void TheLoadingScreenLiftsOnlyOnceTheScreensAskedForUnderItAreIn() => Playthrough.Run(static robot =>
    {
        var loading = robot.Open<LoadUI>();
        UIMgr.Ins.OnOpen<SetUI>();
        loading.OnClose();
        // The wait ends on whichever comes first, the settings screen or a drop in alpha. An alpha
        // of 1 afterwards therefore proves that the screen arrived before the cover began to lift.
        robot.WaitUntil(() => Stage.Running<SetUI>().Any() || loading.canvasGroup.Alpha < 1);
        Assert.Equal(1, loading.canvasGroup.Alpha);
        robot.Wait(0.5f);
        Assert.False(loading.activeSelf);
    });

    [Fact]
    public void TheLoadingScreenWaitsForPicturesThatAreStillBeingSaved() => Playthrough.Run(static robot =>
    {
        var loading = robot.Open<LoadUI>();
        using var slowDisk = new SlowDisk();
        SaveFile.WriteLater(Path.Combine(DataFolder.Persistent, "slow.png"), slowDisk.Holding(1));
        loading.OnClose();
        // Half a second is enough for the cover to go in the test above, so an alpha still at 1
        // shows that the pending write holds it.
        robot.Wait(0.5f);
        Assert.Equal(1, loading.canvasGroup.Alpha);

        // The held write has to be released before WaitForWrites, which waits for it to end.
        slowDisk.LetGo();
        SaveFile.WaitForWrites();
        robot.Wait(0.5f);
        Assert.False(loading.activeSelf);
    });

    [Fact]
    public void TheHudFollowsTheStepItsProgressAndItsHints() => Playthrough.Run(static robot =>
    {
        var hud = robot.Open<GameUI>();
        int nexts = 0;
        EventMgr.RegHandler(EStep.OnStartNextStep, () => nexts++);
        Assert.False(robot.CanTap(hud.btnNextStep) || robot.CanTap(hud.btnChenLieGui));

        EventMgr.Notify(EGameUI.UpdateProgress, new ArgTuple(0.8f));
        // Hiding and showing in the same frame checks that the later call wins: a hide that
        // finished late would leave the hint inactive after the 0.6 seconds.
        hud.HideWuXianShou();
        hud.ShowWuXianShou();
        robot.Wait(0.6f);
        Assert.Equal(0.8f, hud.slider.Value, 0.001f);
        Assert.True(hud.objWuXianShou.Obj.Active);

        EventMgr.Notify(EGameUI.UpdateProgress, new ArgTuple(1f));
        EventMgr.Notify(EGameUI.HideProgress);
        EventMgr.Notify(EStep.OnStepFinish);
        // The spot is worked out once, while the button can be reached, and tapped twice. The
        // second tap may find the button gone, and nexts must stay at 1.
        var place = robot.Reach(hud.btnNextStep.Obj);
        robot.Tap(place);
        robot.Tap(place);
        Assert.Equal((1, 0, false), (nexts, hud.slider.Value, hud.slider.Obj.Active));
    });

    [Fact]
    public void TheQuestionIsAnsweredOnceEvenByTwoFingers() => Playthrough.Run(static robot =>
    {
        List<string> answers = [];
        var question = robot.Open<DoubleBtnUI>(() => answers.Add("yes"), () => answers.Add("no"), "ID_9");
        // Both fingers are down before either lifts. Confirm was pressed first, so only its
        // callback may run.
        robot.Press(robot.Reach(question.btnConfirm.Obj));
        robot.Press(robot.Reach(question.btnCancel.Obj), finger: 1);
        robot.ReleaseAll();
        robot.WaitUntil(() => question.IsDestroyed);
        Assert.Equal(["yes"], answers);
    });

    /// <summary>
    /// The case fits a picture to its height, so a doll that fills less of its frame than the others stands smaller in its case. The
    /// doll's photo has the frame of its pictures, and the broken doll stands where the mended one does, whole.
    /// </summary>
    [Fact]
    public void EveryDollStandsInItsCaseAsTallAsTheOthers() => Playthrough.Run(static robot =>
    {
        robot.WaitFor<StartGameUI>();
        var place = Sheet.Load("ui/cabinet").Area("photo");
        var scene = Stage.Add(new("pictures"));
        var camera = Stage.Add(new("lens")).Add(new Camera());
        List<(float Feet, float Top)> broken = [], mended = [];
        foreach (int role in Scenario.Roles)
        {
            var frame = Sheet.Load($"care/role{role}/body").Area("photo");
            // A frame may be up to 2 per cent narrower in proportion than the case's photo area,
            // but no wider, so fitting by height keeps it within the sides. For an area of 600 by
            // 1000 the ratio must lie from 0.588 to 0.6.
            Assert.InRange(frame.Width / frame.Height, 0.98f * place.Width / place.Height, place.Width / place.Height);
            broken.Add(Measure(GuiZi.WaitingPictureOf(role), frame));
            mended.Add(Measure(GuiZi.MendedPictureOf(role), frame));
        }

        string seen = $"broken {Told(broken)}; mended {Told(mended)}";
        // Feet are compared over both lists, because broken and mended dolls share one floor. Tops
        // are compared among the mended only.
        Assert.True(Spread([.. broken, .. mended], share => share.Feet) < 0.01f, seen);
        Assert.True(Spread(mended, share => share.Top) < 0.02f, seen);

        // A doll drawn larger than its frame would be cut off at the top of its case.
        Assert.True(broken.Max(share => share.Top) < 0.98f, seen);

        // Where the drawing is opaque, as shares of the frame's height from its bottom.
        (float Feet, float Top) Measure(string address, Rect frame)
        {
            var picture = Assets.Catalog.Get<Sprite>(address);
            Assert.Equal(Vector2.Round(frame.Size * Sprite.PixelsPerUnit), picture.PixelSize);
            // Pictures stand 100 units apart, at 0, 100, 200 and so on, which keeps the neighbours
            // out of the photograph.
            var shown = scene.AddSprite(picture, new(100 * scene.Children.Count, 0));
            camera.Obj.Position = shown.Obj.Position;
            // Size is half the visible height, so the view covers exactly the frame, photographed
            // at 4 pixels a unit.
            camera.Size = frame.Height / 2;
            var photo = camera.Photograph((int)(frame.Width * 4), (int)(frame.Height * 4));
            // Rows count from the top, and one pixel with alpha above 128 makes a row opaque. In a
            // photo 40 rows high with rows 2 to 37 opaque, Feet is 1 - 38/40 = 0.05 and Top is 1 -
            // 2/40 = 0.95. A blank picture leaves the list empty and the indexing throws.
            var rows = Enumerable.Range(0, photo.Height)
                .Where(y => Enumerable.Range(0, photo.Width).Any(x => photo.AlphaAt((y * photo.Width) + x) > 128)).ToList();
            return (1 - ((rows[^1] + 1f) / photo.Height), 1 - (rows[0] / (float)photo.Height));
        }

        static float Spread(List<(float Feet, float Top)> shares, Func<(float Feet, float Top), float> of) =>
            shares.Max(of) - shares.Min(of);

        static string Told(List<(float Feet, float Top)> shares) =>
            string.Join(", ", shares.Select(share => $"{share.Feet:0.000} to {share.Top:0.000}"));
    });

    [Fact]
    public void TheCabinetTurnsItsPagesAndOffersWhatEachDollIsReadyFor() => Playthrough.Run(
        static robot =>
        {
            var cabinet = robot.Open<ChenLieGuiUI>();
            Assert.Equal((4, false, true, false), Page());

            // A swipe 200 long leaves the page alone and one of 201 turns it.
            robot.Swipe(new(400, 1300), new(600, 1300));
            Assert.Equal(4, cabinet.GuiZiRoleIndex);
            robot.Swipe(new(400, 1300), new(601, 1300));
            // Checked before the wait, while the page is still turning.
            Assert.False(robot.CanTap(cabinet.btnCare));
            robot.Wait(0.6f);
            Assert.Equal((1, true, false, true), Page());
            Assert.False(robot.CanTap(cabinet.btnGoLeft));
            Assert.Equal([4], Stage.Running<GuiZi>().Where(page => page.allNeglect[0].Active).Select(page => page.RoleIndex));
            Assert.All(Stage.Running<GuiZi>(), page => Assert.Empty(page.Obj.AllInTree<Text>()));
            robot.Tap(cabinet.btnGoRight);
            robot.Wait(0.6f);
            Assert.Equal(4, cabinet.GuiZiRoleIndex);

            // The new doll is shown first only once, and the last one played is not owned.
            cabinet.OnClose();
            Assert.Equal(1, robot.Open<ChenLieGuiUI>().GuiZiRoleIndex);

            (int, bool, bool, bool) Page() =>
                (cabinet.GuiZiRoleIndex, robot.CanTap(cabinet.btnFight),
                    cabinet.objReddotCare.Active, cabinet.objReddotFight.Active);
        },
        prepare: static () =>
        {
            // Role 1 is unlocked and cared for, so it is ready to fight; role 4 is only unlocked,
            // so it awaits care. Role 3 is the last played but is never unlocked, so the cabinet
            // must not open on it.
            UserDataModel.SetUnlockedRole(1);
            UserDataModel.SetFinishRoleCare(1);
            UserDataModel.SetUnlockedRole(4);
            UserDataModel.LatelyPlayRole = 3;
        });
}

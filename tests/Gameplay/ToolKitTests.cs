/*
 * Exercises what care tools, props and paint surfaces share, using BareTool, a minimal BaseTool
 * that opens a few base members to the tests. WithTool prepares each case: it brings a game to the
 * title, closes that screen, adds a camera and initialises the tool, then runs the body and
 * disposes the game. The bodies set flags, queue input or start routines, and advance the clock
 * with Fresh.Seconds or Fresh.Frames to see the effect.
 */
using Bonkaro.Content.Framework;
using Bonkaro.Content.Gameplay;
using Bonkaro.Tests.Framework;

namespace Bonkaro.Tests.Gameplay;

public sealed class ToolKitTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ADistanceCheckWaitsOutItsPauseAndSnapsForASecond(bool snaps, float delay) => Fresh.Run(
        static (bool snaps, float delay) => WithTool(tool =>
        {
            var target = Stage.Add(new("target") { LocalPosition = new(1, 0) });
            double? calledAt = null;
            // The pause is set before the check starts. The target is 1 unit away and the range is
            // 2, so only the pause holds the callback back.
            tool.IsPauseDistanceCheck = true;
            tool.StartDistanceCheck(target, 2, () => calledAt = Clock.Time, isAutoAdsorption: snaps);
            Fresh.Seconds(2);
            Assert.Null(calledAt);

            double freedAt = Clock.Time;
            tool.IsPauseDistanceCheck = false;
            Fresh.Seconds(2);
            // The delay counts from the end of the pause, with 0.07 seconds of slack for frame
            // steps. Snapping ends on the target's x of 1 after about a second; without it the
            // tool stays at 0 and the call comes at once.
            Assert.Equal(delay, calledAt!.Value - freedAt, 0.07);
            Assert.Equal((snaps ? 1 : 0, false), (tool.Obj.Position.X, tool.IsCanDrag));
        }),
        snaps,
        delay);

    [Fact]
    public void ADraggedToolStopsOnTheBannerLine() => Fresh.Run(static () => WithTool(tool =>
    {
        tool.IsCanDrag = true;
        tool.IsAdsorption = true;
        tool.MoveToolObj = tool.Obj.Add(new BoxCollider { Size = new(1, 4) }).Obj;
        Input.QueuePress(0, new(720, 5));
        Fresh.Frames(3);
        // The collider is 4 high and reaches 2 below its centre, so the centre stops at -6.3 when
        // the lower edge meets the line at -8.3.
        Assert.Equal(-8.3f + 2, tool.Obj.Position.Y, 0.001f);
    }));

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.53f, false)]
    public void TheCameraFollowsOnlyOnANarrowScreen(float aspect, bool follows) => Fresh.Run(
        static (float aspect, bool follows) => WithTool(tool =>
        {
            Screen.Size = new(2560 * aspect, 2560);
            tool.Obj.Position = GameCamera.Ins.GetPos(0.95f, 0);
            tool.Follow();
            Fresh.Seconds(3);
            // At an aspect of 0.5 the view is 10 × 0.5 = 5 units to each side, and the camera
            // moves a fifth of that, 1 unit. At 0.53 it stays at 0.
            Assert.Equal(follows ? 0.2f * 10 * aspect : 0, GameCamera.Ins.CameraPos.X, 0.01f);
        }),
        aspect,
        follows);

    [Fact]
    public void AnUnloadedToolOpensNoCardsAndHearsNoSlideEnd() => Fresh.Run(static () => WithTool(tool =>
    {
        // The routine and the slide are both under way when the tool is unloaded. A surviving
        // routine could reach PickCard and open the cards, and a surviving slide would run
        // Assert.Fail.
        tool.StartRoutine(tool.FrameThenOffer());
        tool.Slide(() => Assert.Fail("The slide called back."));
        tool.UnloadTool();
        tool.Obj.KillTweens();
        GameCamera.Ins.ResizeCamera(3);
        Fresh.Seconds(1);
        Assert.Empty(Stage.Running<ToolSelectUI>());
    }));

    [Fact]
    public void APropInitialisedAgainAndAgainHoldsOneSource() => Fresh.Run(static () => WithTool(tool =>
    {
        var prop = Props.MaoJin.AddTo(tool.Obj);
        prop.OnInit();
        prop.OnInit();
        Assert.Single(Stage.Running<AudioSource>(), source => source.Clip == prop.sound);
        tool.UnloadTool();
        // The source is looked for only after a frame has passed since the unloading.
        Fresh.Frames();
        Assert.DoesNotContain(Stage.Running<AudioSource>(), source => source.Clip == prop.sound);
    }));

    [Fact]
    public void ASurfaceStampsUnderThePenAndWinsOnlyAboveItsShare() => Fresh.Run(static () => WithTool(tool =>
    {
        var layer = Stage.Add(new("dirt") { LocalPosition = new(5, 5) }).Add(new SpriteRenderer { Sprite = Solid(804, 804) });
        var surface = tool.Obj.Add(new DrawableExt { brushTex = Solid(100, 100).Texture }).Sized(4);
        surface.InitPaint(layer);
        surface.UpdatePaint(new(3, 7));
        Assert.Equal(0.25f, surface.GetDrawPercent(), 0.02f);
        // The target is read as 201 pixels wide, a quarter of the sprite's 804, at four bytes a
        // pixel. Row 5, column 5 starts at byte 4040, and its alpha is byte 4043.
        Assert.NotEqual(0, surface.TargetRenderTexture!.Rgba[(4 * ((5 * 201) + 5)) + 3]);

        // A share equal to finishPercent does not win; the second stamp lifts it above. Winning
        // also clears the drawn share, stops painting and gives the layer its plain material back.
        surface.finishPercent = surface.GetDrawPercent();
        Assert.False(surface.JudgeWin());
        surface.UpdatePaint(new(7, 7));
        Assert.True(surface.JudgeWin());
        Assert.Equal((0, false, Materials.Plain), (surface.GetDrawPercent(), surface.canPaint, layer.Material));
    }));

    [Fact]
    public void AStampSurfacePrintsNoFasterThanItsInterval() => Fresh.Run(static () => WithTool(tool =>
    {
        var surface = tool.Obj.Add(new PrintDrawExt { brushTexList = [Solid(100, 100).Texture] });
        surface.Init(Stage.Add(new("sheet")).Add(new SpriteRenderer { Size = new(4, 1) }));
        // The second stamp comes 0.2 seconds after the first and is refused; the third comes 0.6
        // seconds after it and prints. Two stamps of a quarter each make 0.5, where three would
        // make 0.75.
        foreach (var (x, wait) in new[] { (-1.5f, 0.2f), (-0.5f, 0.4f), (0.5f, 0) })
        {
            surface.UpdatePaint(new(x, 0));
            Fresh.Seconds(wait);
        }

        Assert.Equal(0.5f, surface.GetPrintRatio(), 0.01f);
    }));

    private static Sprite Solid(int width, int height)
    {
        var pixels = new PixelTexture(width, height);
        pixels.Clear(Color.White);
        return new("solid", pixels);
    }

    private static void WithTool(Action<BareTool> test)
    {
        using var game = TestGame.AtTitle();
        UIMgr.Ins.OnClose<StartGameUI>();
        Fresh.Seconds(1);
        Stage.Add(Cameras.Game(default, 10));
        var tool = Stage.Add(new("tool")).Add(new BareTool());
        tool.OnInit();
        test(tool);
    }

    private sealed class BareTool : BaseTool
    {
        public void Follow() => StartViewAdapting();

        public void Slide(Action done) => MoveIn(done);

        public IEnumerable<Wait> FrameThenOffer()
        {
            yield return FrameCamera(new(1, 1), 20);
            yield return PickCard();
        }
    }
}

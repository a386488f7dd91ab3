/*
 * Checks how the screen manager opens, closes, caches and destroys screens, using two small
 * screens registered as templates. Opening only requests a template, which arrives on a later
 * frame, so tests step frames between asking and checking. The screens and the callbacks passed by
 * Open write to one shared list, whose order shows which request went through.
 */
namespace Bonkaro.Tests.Framework;

public sealed class ScreenManagerTests
{
    /// <summary>
    /// Tests compare the whole list, so it has to be empty when one starts.
    /// </summary>
    private static readonly List<string> Story = [];

    [Fact]
    public void AScreenIsInitialisedOnceAndRequestsWhileItLoadsAreDropped() => Fresh.Run(static () =>
    {
        using var game = Start();
        Open<Kept>(1);
        // The first request is still loading, so this one is dropped: no entry with a 2 may
        // appear.
        Open<Kept>(2);
        Assert.Empty(Story);
        Fresh.Frames();
        Kept first = UIMgr.Ins.GetUI<Kept>()!;

        UIMgr.Ins.OnClose<Kept>();
        // Closing a closed screen does nothing, which is why "close" appears once below.
        UIMgr.Ins.OnClose<Kept>();
        Assert.False(first.activeSelf);
        Open<Kept>(3);

        // A cached screen skips OnInit when it is reopened, yet the request's own "inited"
        // callback still runs.
        Assert.Equal(["init", "inited 1", "open 1", "opened 1", "close", "inited 3", "open 3", "opened 3"], Story);
        Assert.Same(first, UIMgr.Ins.GetUI<Kept>());
        Assert.Equal("TopCanvas", first.Obj.Parent!.Name);
    });

    [Fact]
    public void ClosingALoadingScreenEvenTwiceCancelsOnlyThatOpening() => Fresh.Run(static () =>
    {
        using var game = Start();
        Open<Kept>(1);
        UIMgr.Ins.OnClose<Kept>();
        // The second close must not be remembered, or it would cancel the opening that follows.
        UIMgr.Ins.OnClose<Kept>();
        Fresh.Frames();
        Assert.Empty(Story);

        Open<Kept>(2);
        Fresh.Frames();
        Assert.Contains("opened 2", Story);
    });

    [Fact]
    public void AScreenWhoseTemplateFailedCanBeAskedForAgain() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        // No template is registered yet, so loading fails. The failure must also end the loading
        // state, or the next request would be dropped.
        Open<Kept>(1);
        Fresh.Frames();
        TestGame.ExpectError("UI/Kept.prefab");

        AddTemplates();
        Open<Kept>(2);
        Fresh.Frames();
        Assert.Equal(["init", "inited 2", "open 2", "opened 2"], Story);
    });

    [Fact]
    public void AnAnimatedScreenClosesInAPauseUnlessItIsOpenedAgainOnTop() => Fresh.Run(static () =>
    {
        using var game = Start();
        // At scale 0 the show and hide animations can only finish if they ignore the game's clock.
        Clock.Scale = 0;
        Open<Animated>(1);
        Open<Kept>(1);
        Fresh.Seconds(1);
        Animated screen = UIMgr.Ins.GetUI<Animated>()!;

        UIMgr.Ins.OnClose<Animated>();
        Fresh.Frames(5);
        // Hiding is still under way after five frames. Opening again must stop it, restore full
        // size and opacity, and move the screen above Kept, to index 1.
        Open<Animated>(2);
        Fresh.Seconds(1);
        Assert.Equal((Vector2.One, 1, 1), (screen.Obj.LocalScale, screen.Obj.Opacity, screen.Obj.SiblingIndex));
        Assert.False(screen.IsDestroyed);

        UIMgr.Ins.OnClose<Animated>();
        Fresh.Seconds(1);
        // Animated is not cached, so it is destroyed once its hiding animation ends.
        Assert.True(screen.IsDestroyed);
        Assert.Null(UIMgr.Ins.GetUI<Animated>());
    });

    [Fact]
    public void TheInputMaskCoversEveryScreen() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        Util.OpenRayMask();
        // Openings are not counted: one close below is enough to lift the mask.
        Util.OpenRayMask();
        // The corners are drawn in by one so that they lie inside the screen.
        Assert.All(Screen.Area.Grown(-1).Corners, corner => Assert.Same(UIMgr.Ins.objRayMask, PointerEvents.TargetAt(corner)));
        Util.CloseRayMask();
        Assert.NotSame(UIMgr.Ins.objRayMask, PointerEvents.TargetAt(Screen.Area.Center));
    });

    private static TestGame Start()
    {
        AddTemplates();
        return TestGame.AtTitle();
    }

    private static void AddTemplates()
    {
        Assets.Catalog.AddTemplate("UI/Kept.prefab", () => NewScreen(new Kept()));
        Assets.Catalog.AddTemplate("UI/Animated.prefab", () => NewScreen(new Animated()).Add(new UIAnimation
        {
            showScaleAnim = new() { end = Vector2.One, timer = 0.3f, startAlpha = 0 },
            hideScaleAnim = new() { start = Vector2.One, timer = 0.3f, endAlpha = 0 },
        }).Obj);
    }

    private static SceneObject NewScreen(BaseUI screen) => new SceneObject("Screen").Add(screen).Obj;

    /// <summary>
    /// The number travels as the screen's argument and in both callbacks, so each entry can be
    /// traced to its request.
    /// </summary>
    private static void Open<T>(int number)
        where T : BaseUI =>
        UIMgr.Ins.OnOpen<T>(new ArgTuple(number), _ => Story.Add($"opened {number}"), _ => Story.Add($"inited {number}"));

    [UI("Animated", EUIType.TopCanvas, matchMode: EScreenMatchMode.Width)]
    private sealed class Animated : BaseUI;

    [UI("Kept", EUIType.TopCanvas, isCache: true, EScreenMatchMode.Width)]
    private sealed class Kept : BaseUI
    {
        public override void OnInit(UIAttribute uiAttribute)
        {
            base.OnInit(uiAttribute);
            Story.Add("init");
        }

        public override void OnOpen(ArgTuple? tuple = null)
        {
            base.OnOpen(tuple);
            Story.Add($"open {tuple.Get<int>()}");
        }

        public override void OnClose()
        {
            Story.Add("close");
            base.OnClose();
        }
    }
}

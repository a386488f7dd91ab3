/*
 * Feeds queued touches to the interface and checks which elements react, where rectangles land and
 * how text breaks. Each test body goes through Run, builds its scene with Canvas and Box, and
 * mostly acts through Stroke, which steps a frame after each touch so that it is handled. Click
 * and hover handlers write to a list, so one assert at the end covers both what happened and what
 * did not. Coordinates assume a screen of 1440 by 2560.
 */
using static Bonkaro.Tests.Fresh;

namespace Bonkaro.Tests.Engine;

public sealed class InterfaceTests
{
    private static readonly Vector2 Middle = new(720, 1280);

    [Fact]
    public void AnchoredRectanglesFollowAScreenOfAnotherShape() => Run(static () =>
    {
        var canvas = Canvas();
        // Anchor and pivot are both the upper right, so that corner lies at (1440 - 10, 2560 - 20)
        // = (1430, 2540) and the 100 units reach left and down from it.
        var corner = canvas.AddChild(new SceneObject("corner") { LocalPosition = new(-10, -20) })
            .Add(new RectTransform { AnchorMin = new(1), AnchorMax = new(1), Pivot = new(1), SizeDelta = new(100) });
        Assert.Equal(new Rect(new(1330, 2440), new(1430, 2540)), corner.WorldRect);

        // The canvas matches the height, so half the height halves its scale: the corner goes to
        // (1000 - 5, 1280 - 10) and the side shrinks to 50. The anchored position stays in canvas
        // units.
        Screen.Size = new(1000, 1280);
        Frames();
        Assert.Equal(new Rect(new(945, 1220), new(995, 1270)), corner.WorldRect);
        Assert.Equal(new Vector2(-10, -20), corner.AnchoredPosition);
    });

    [Fact]
    public void OnlyTheUppermostUsableButtonIsClickedAndOnlyByAReleaseOnIt() => Run(static () =>
    {
        List<string> clicks = [];
        var (high, low) = (Canvas(order: 2), Canvas(order: 1));
        var buttons = new[] { (high, "high"), (low, "under"), (low, "over") }.Select(place =>
        {
            var button = Box(place.Item1, default, new(200)).Obj.Add(new Button());
            button.Clicked += () => clicks.Add(place.Item2);
            return button;
        }).ToList();

        // The five strokes give, in turn: high; nothing, as the release is 300 away from a button
        // that reaches 100; nothing, as a button that is not interactable still covers those
        // below; over, which was added after under; and under, once over has no size.
        Stroke(Middle);
        Stroke(Middle, Middle + new Vector2(300, 0));
        buttons[0].Interactable = false;
        Stroke(Middle);
        high.Active = false;
        Stroke(Middle);
        buttons[2].Obj.LocalScale = default;
        // A tween still running on the button could write over the zero scale.
        buttons[2].Obj.KillTweens();
        Stroke(Middle);

        Assert.Equal(["high", "over", "under"], clicks);
    });

    [Fact]
    public void ADragScrollsWithinTheEndsAndPicksNothing() => Run(static () =>
    {
        // The window shows x from 420 to 1020. Five buttons of 200 make a content of 1000, so it
        // can scroll by 1000 - 600 = 400.
        var window = Box(Canvas(), default, new(600, 200)).Obj;
        var left = new Vector2(0, 0.5f);
        var content = window.AddChild("content").Add(new RectTransform { AnchorMin = left, AnchorMax = left, Pivot = left });
        content.Obj.Add(new ContentSizeFitter());
        content.Obj.Add(new HorizontalLayout());
        var scroll = window.Add(new ScrollArea { Content = content });
        List<int> picked = [];
        foreach (int i in Enumerable.Range(0, 5))
        {
            Box(content.Obj, default, new(200)).Obj.Add(new Button()).Clicked += () => picked.Add(i);
        }

        Frames(2);
        // Here x is 1120, on the fourth button but outside the window that clips it.
        Assert.Null(PointerEvents.TargetAt(Middle + new Vector2(400, 0)));
        // A move of 10 still counts as a tap and picks button 1. The drag after it pulls by 700,
        // picks nothing and settles at the end, -400, which brings button 3 under the middle.
        Stroke(Middle, Middle + new Vector2(10, 0));
        Stroke(Middle, Middle - new Vector2(100, 0), Middle - new Vector2(700, 0));
        Seconds(2);
        Stroke(Middle);

        Assert.True(scroll.IsAtRest);
        Assert.Equal(-400, content.AnchoredPosition.X);
        Assert.Equal([1, 3], picked);
    });

    [Fact]
    public void AFingerEntersAndLeavesAnElementThatStandsInTheWorld() => Run(static () =>
    {
        // Size is half the height shown, so 2560 pixels span 20 units, 128 each. The canvas at y =
        // 5 appears at 1280 + 640 = 1920, and its box is 100 * 0.01 = 1 unit wide.
        Stage.Add(new("camera")).Add(new Camera { Size = 10 });
        var canvas = Stage.Add(new("canvas") { LocalPosition = new(0, 5), LocalScale = new(0.01f) });
        canvas.Add(new WorldCanvas());
        var spot = Box(canvas, default, new(100)).Obj;
        spot.Add(new EmptyRaycast());
        var heard = spot.Add(new HoverLog()).Heard;

        // The press lands beside the spot. The last exit comes from lifting the finger while it is
        // on the spot.
        Stroke(Middle, new(720, 1920), Middle, new(720, 1920));

        Assert.Equal(["enter", "exit", "enter", "exit"], heard);
    });

    [Fact]
    public void AScreenTakesNoTapUntilItRestsNorDoesWhatItUncoversForAMoment() => Run(static () =>
    {
        List<string> clicks = [];
        var (low, high, top) = (Canvas(order: 1), Canvas(order: 2), Canvas(order: 3));
        foreach (var (canvas, name, at) in new[] { (low, "under", Middle), (top, "top", Middle + new Vector2(0, 400)) })
        {
            Box(canvas, at - Middle, new(200)).Obj.Add(new Button()).Clicked += () => clicks.Add(name);
        }

        var popup = Box(high, default, new(1000)).Obj;
        popup.Add(new Backdrop { RaycastTarget = true });
        Box(popup, default, new(200)).Obj.Add(new Button()).Clicked += () => clicks.Add("popup");
        Frames();
        // With frames of 1/60 second the first two taps are over by about 0.47 seconds, within the
        // tween's 0.5, and do nothing. The third comes after it and clicks.
        popup.LocalScale = new(0.5f);
        popup.TweenScale(1, 0.5f);
        Settling.Arrive(popup);
        Stroke(Middle);
        Seconds(0.4f);
        Stroke(Middle);
        Seconds(0.2f);
        Stroke(Middle);

        // Going, it takes no more; then gone, with a tap already on its way: the screen beneath takes neither that nor the next,
        // but one on a higher layer is not held up, nor is a finger on the world beneath.
        Settling.Leave(popup);
        Stroke(Middle);
        Input.QueuePress(0, Middle);
        Settling.Uncover(popup);
        popup.Active = false;
        Frames();
        Input.QueueRelease(0, Middle);
        Frames();
        Stroke(Middle);
        Stroke(Middle + new Vector2(0, 400));
        // With the popup inactive no element is at this point, so the finger shows up in
        // Input.Touches.
        Input.QueuePress(1, Middle - new Vector2(0, 400));
        Frames();
        Assert.Single(Input.Touches);
        Input.QueueRelease(1, default);
        Seconds(0.4f);
        Stroke(Middle);

        Assert.Equal(["popup", "top", "under"], clicks);
    });

    /// <summary>
    /// A bar separates the expected lines. A closing carriage return adds no line, colour tags
    /// vanish, and a &lt; that opens no tag stays as text.
    /// </summary>
    [Theory]
    [InlineData("one two", 2000, "one two")]
    [InlineData("one\ntwo\r", 2000, "one|two")]
    [InlineData("wonderful wonderful", 400, "wonderful|wonderful")]
    [InlineData("a <color=#ff0000>red</color> < b", 2000, "a red < b")]
    public void TextBreaksIntoLines(string content, float width, string lines) => Run(
        static (string content, float width, string lines) =>
            Assert.Equal(
                lines.Split('|'), Box(Canvas(), default, new(width, 400)).Obj.Add(new StyledText { Content = content }).Lines),
        content, width, lines);

    private static SceneObject Canvas(int order = 0) =>
        ScreenCanvas.AddTo(Stage.Add(new("canvas")), order, matchesHeight: true).Obj;

    private static RectTransform Box(SceneObject parent, Vector2 at, Vector2 size) =>
        parent.AddChild("box", at).Add(new RectTransform { SizeDelta = size });

    /// <summary>
    /// Presses at the first point, moves through the others and releases at the last, so one point
    /// makes a tap. At least one point is needed.
    /// </summary>
    private static void Stroke(params Vector2[] points)
    {
        Input.QueuePress(0, points[0]);
        Frames();
        foreach (var point in points.Skip(1))
        {
            Input.QueueMove(0, point);
            Frames();
        }

        Input.QueueRelease(0, points[^1]);
        Frames();
    }

    private sealed class HoverLog : Component, IHoverHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }
}

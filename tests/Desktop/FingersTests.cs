/*
 * Feeds Fingers the button and window events of a mouse and checks which touches come out. The
 * test class is itself the ITouchable that Fingers reports to, and it writes each call into _heard
 * as a verb, a finger number and the X coordinate. The order of the calls is therefore part of
 * what is compared. A separate theory checks how Letterbox turns window positions into screen
 * positions.
 */
using Bonkaro.Desktop;

namespace Bonkaro.Tests.Desktop;

public sealed class FingersTests : ITouchable
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AMouseIsUpToTwoFingersThatStayOnTheGlass()
    {
        var fingers = new Fingers(this);
        fingers.Move(Fingers.LeftButton, new(5, 5));
        fingers.Press(Fingers.LeftButton, new(-20, 5));
        fingers.Release(Fingers.LeftButton);
        // Neither a move without a press, nor a press left of the screen, nor the release after it
        // is a touch.
        Assert.Empty(_heard);

        fingers.Press(Fingers.RightButton, new(10, 10));
        fingers.Press(Fingers.LeftButton, new(20, 20));
        fingers.Move(Fingers.LeftButton, new(2000, 30));
        fingers.Release(Fingers.RightButton);
        fingers.Press(77, new(40, 40));
        // X = 2000 is held at the edge, 1440. Finger 0 is free again after the right button's
        // release, so the next press takes it.
        Assert.Equal(["down 0 10", "down 1 20", "move 1 1440", "up 0 10", "down 0 40"], _heard);

        fingers.ReleaseAll();
        fingers.Move(Fingers.LeftButton, new(5, 5));
        // Sorted, because the test does not fix the order in which the fingers are lifted.
        Assert.Equal(["up 0 40", "up 1 1440"], _heard.Skip(5).Order());
    }

    [Fact]
    public void AfterTheWindowWasAwayEveryClickCountsButNoLateReleaseClicks()
    {
        var fingers = new Fingers(this);
        bool isHeld = false;
        Func<ulong, bool> buttons = _ => isHeld;

        // Let go while minimised: the system reports the next click's release alone, or the button held down for a drag.
        fingers.Press(Fingers.LeftButton, new(10, 10));
        fingers.GoAway();
        fingers.ComeBack(buttons);
        fingers.Release(Fingers.LeftButton, new(20, 20));
        fingers.Press(Fingers.LeftButton, new(30, 30));
        fingers.GoAway();
        fingers.ComeBack(buttons);
        isHeld = true;
        // The button was up when the window came back and is down now, so Follow makes the press
        // that was never reported.
        fingers.Follow(buttons, new(40, 40));
        fingers.Move(Fingers.LeftButton, new(50, 50));
        fingers.Release(Fingers.LeftButton, new(50, 50));
        Assert.False(fingers.MissesPresses);
        Assert.Equal(["down 0 10", "up 0 10", "down 0 20", "up 0 20", "down 0 30", "up 0 30", "down 0 40", "move 0 50", "up 0 50"], _heard);

        // Still held when the window is back, or let go where the window could see it: that release ends nothing new.
        _heard.Clear();
        fingers.Press(Fingers.LeftButton, new(10, 10));
        fingers.GoAway();
        fingers.ComeBack(buttons);
        fingers.Follow(buttons, new(20, 20));
        fingers.Release(Fingers.LeftButton, new(20, 20));
        fingers.Press(Fingers.LeftButton, new(30, 30));
        fingers.ReleaseAll();
        isHeld = false;
        fingers.ComeBack(buttons);
        fingers.Release(Fingers.LeftButton, new(40, 40));
        Assert.Equal(["down 0 10", "up 0 10", "down 0 30", "up 0 30"], _heard);
    }

    /// <summary>
    /// In a window of 1000 by 640 the picture is 360 wide between bars of 320, so x = 680 is the
    /// right edge, 1440. Screen y counts from the bottom, so the window's y = 640 is 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 640, 320, 640, 0, 0)]
    [InlineData(1000, 640, 680, 0, 1440, 2560)]
    [InlineData(360, 1000, 90, 340, 360, 1920)]
    public void TheWindowsBarsAreNotPartOfTheScreen(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new(screenX, screenY), new Letterbox(width, height).ToScreen(x, y));

    void ITouchable.Press(int finger, Vector2 position) => _heard.Add($"down {finger} {position.X}");

    void ITouchable.Move(int finger, Vector2 position) => _heard.Add($"move {finger} {position.X}");

    void ITouchable.Release(int finger, Vector2 position) => _heard.Add($"up {finger} {position.X}");
}

/*
 * Plays through the advert calls of AdMgr.Ins with a robot and counts the callbacks. A test shows
 * an advert, lets time pass or presses the screen, ends the advert through the robot, and compares
 * the counters before and after. The counters are locals of each run, so the order of the steps
 * within a test carries their meaning.
 */
using Bonkaro.Desktop;
using Bonkaro.Game.Services;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Desktop;

public sealed class AdServiceTests
{
    [Fact]
    public void AVideoPaysOnlyWhenWatchedAndMeanwhileTheGameStandsStill() => Playthrough.Run(static robot =>
    {
        robot.Wait(1);
        int paid = 0, opened = 0;
        Clock.Scale = 0.5f;
        robot.Press(new(700, 700));
        AdMgr.Ins.ShowRewardVideo(null, () => paid++, () => opened++);
        robot.Step(2);
        Assert.Equal(1, opened);
        robot.Release();
        double time = Clock.Time;
        robot.Press(new(700, 900));
        robot.Wait(3);
        // The time was read after the video opened, so equality here means that three seconds of
        // waiting moved no clock and the new press never reached Input.
        Assert.Equal((time, false, 0), (Clock.Time, Input.PointerHeld, paid));
        robot.WatchVideo();
        robot.Move(new(600, 800));
        Assert.Equal((1, 0.5f, 0), (paid, Clock.Scale, Input.Touches.Count));
        robot.Release();

        AdMgr.Ins.ShowRewardVideo(null, () => paid++);
        robot.CloseShow();
        robot.Wait(5);
        // paid is still 1 from the first video, so closing this one early must add nothing.
        Assert.Equal((1, false), (paid, AdMgr.Ins.RewardIsShowing));
    });

    [Fact]
    public void APosterStaysUntilItIsClosedAndTheBannerKeepsBelowTheToolsLimit() => Playthrough.Run(static robot =>
    {
        robot.Wait(1);
        int closed = 0;
        ConfigMgr.Ins.ConfigModel.showInter = ConfigMgr.Ins.ConfigModel.showBanner = 1;
        AdMgr.Ins.ShowInterstitial(null, null, () => closed++);
        robot.Tap(Show.CloseButton.Center);
        robot.Wait(10);
        Assert.Equal(0, closed);
        robot.CloseShow();
        Assert.Equal(1, closed);

        AdMgr.Ins.ShowBanner();
        Assert.InRange(robot.Launch.Phone.Ads.BannerArea!.Value.Max.Y, 150, Screen.Height * (1 - 0.83f) / 2);
    });
}

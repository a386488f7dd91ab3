/*
 * Checks when the game asks the device for ads and how it reacts to the messages that come back.
 * Each test brings a game to its title over a recording device, sets switches in the shared
 * ConfigModel, calls AdMgr, and sends the device's messages by name. It then compares the
 * callbacks that ran with the calls the device recorded. Each body runs in a fresh copy of the
 * game, so switches and ad state do not pass from one case to the next.
 */
using Bonkaro.Game.Services;
using Bonkaro.Tests.Framework;

namespace Bonkaro.Tests.Services;

public sealed class AdPolicyTests
{
    private static ConfigModel Config => ConfigMgr.Ins.ConfigModel;

    /// <summary>
    /// With showReward at 0 the reward is paid without any video. Otherwise the messages decide: a
    /// second REWARD_COMPLETE or REWARD_FAILED adds nothing. In the last case neither the play
    /// error nor the lower-case message ends the video, so it still counts as showing.
    /// </summary>
    [Theory]
    [InlineData(0, true, "", "paid")]
    [InlineData(1, false, "REWARD_FAILED", "failed")]
    [InlineData(1, true, "REWARD_OPEN REWARD_COMPLETE REWARD_CLOSE REWARD_COMPLETE", "opened paid")]
    [InlineData(1, true, "REWARD_OPEN REWARD_CLOSE", "opened")]
    [InlineData(1, true, "REWARD_FAILED REWARD_FAILED", "failed")]
    [InlineData(1, true, "REWARD_OPEN REWARD_PLAY_ERROR reward_complete", "opened showing")]
    public void ARewardedVideoPaysOnceAtMost(int showReward, bool isReady, string messages, string expected) => Fresh.Run(
        static (int showReward, bool isReady, string messages, string expected) =>
        {
            using var game = TestGame.AtTitle();
            Config.showReward = showReward;
            game.Device.HasAds = isReady;
            List<string> story = [];

            AdMgr.Ins.ShowRewardVideo(() => story.Add("failed"), () => story.Add("paid"), () => story.Add("opened"));
            RecordingDevice.Send(messages.Split(' '));

            // Added after the callbacks, so that the expected text also tells whether the video
            // still counts as showing.
            story.AddRange(AdMgr.Ins.RewardIsShowing ? ["showing"] : []);
            Assert.Equal(expected, string.Join(' ', story));
            string[] requests = showReward == 1 && isReady ? ["showRewardVideo(activity, Main)"] : [];
            Assert.Equal(requests, game.Device.CallsWith("showReward"));
        },
        showReward, isReady, messages, expected);

    /// <summary>
    /// The wait is 30 seconds, inclusive, from INTERSTITIAL_CLOSE or REWARD_COMPLETE. REWARD_CLOSE
    /// and INTERSTITIAL_OPEN start no wait, so an interstitial shows at once after them.
    /// </summary>
    [Theory]
    [InlineData("INTERSTITIAL_CLOSE", 29.9, false)]
    [InlineData("INTERSTITIAL_CLOSE", 30, true)]
    [InlineData("REWARD_COMPLETE", 29.9, false)]
    [InlineData("REWARD_CLOSE", 0, true)]
    [InlineData("INTERSTITIAL_OPEN", 0, true)]
    public void AnInterstitialKeepsItsDistanceFromTheEndOfTheLastAd(string last, double seconds, bool shows) => Fresh.Run(
        static (string last, double seconds, bool shows) =>
        {
            using var game = TestGame.AtTitle();
            int refusals = 0;
            // Refused because showInter is not yet 1, so the counter stands at 1 before the part
            // that matters.
            AdMgr.Ins.ShowInterstitial(() => refusals++);
            Assert.Equal(1, refusals);

            Config.showInter = 1;
            RecordingDevice.Send(last);
            game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
            AdMgr.Ins.ShowInterstitial(() => refusals++);
            Assert.Equal(shows ? (1, 1) : (0, 2), (game.Device.CallsWith("showInterstitial").Count, refusals));
        },
        last, seconds, shows);

    [Fact]
    public void TheBannerWaitsForTheTitleToCloseAndIsAskedForAgainOnlyAfterAFailure() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        Config.showBanner = 1;
        int Requests() => game.Device.CallsWith("showBanner(activity, False)").Count;
        RecordingDevice.Send("INIT_SUCCEED");
        Assert.Equal(0, Requests());

        UIMgr.Ins.OnClose<StartGameUI>();
        Fresh.Seconds(1);
        // The impression marks the banner as there, so a further INIT_SUCCEED leaves the count at
        // one.
        RecordingDevice.Send("BANNER_IMPRESSION", "INIT_SUCCEED");
        Assert.Equal(1, Requests());

        RecordingDevice.Send("BANNER_FAILED", "INIT_SUCCEED");
        Assert.Equal(2, Requests());
    });

    [Fact]
    public void WithoutTheDevicesClassesNothingIsAvailableAndNothingBreaks() => Fresh.Run(static () =>
    {
        using var game = new TestGame().RunToTitle(hasSdk: false);
        // Fresh.Run fails a test that leaves a logged error behind, so the expected one must be
        // dealt with here.
        TestGame.ExpectError("聚合初始化异常");
        Config.showInter = 1;
        Config.showBanner = 1;
        int refusals = 0;

        AdMgr.Ins.ShowRewardVideo(() => refusals++, () => Assert.Fail("Paid without a video."));
        AdMgr.Ins.ShowInterstitial(() => refusals++);
        AdMgr.Ins.ShowBanner();
        // These two calls have no result to compare; they pass by not throwing.
        DaDianMgr.ShowEvent("all", "content", "pageview_general");
        PluginMgr.Ins.VibratorOnce(100, 200);

        Assert.Equal((2, "", ""), (refusals, AppConst.CurVersion, Analytics.getThinkDataDistinctId()));
    });
}

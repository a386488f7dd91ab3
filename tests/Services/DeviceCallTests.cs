/*
 * Compares, as exact text, the calls that analytics, vibration and review requests make on a
 * recording device. CallsWith picks recorded calls by a part of their text, in the order they were
 * made, and each test starts from a game at its title.
 */
using Bonkaro.Game.Services;
using Bonkaro.Tests.Framework;

namespace Bonkaro.Tests.Services;

public sealed class DeviceCallTests
{
    [Fact]
    public void EventsAndUserPropertiesHaveTheirExactForms() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        // A pair with an empty name or a null value is left out, so no properties remain here. The
        // click event below keeps its empty value.
        DaDianMgr.TaskEvent("catch_page", "content", "ticket_use", ("", 1), ("dropped", null));
        DaDianMgr.ClickEvent("diy", "content", "diy_out", ("loop", -1), ("id", "3"), ("choose", ""));

        string[] properties =
            ["""setUserProperty({"astc":-1}, False)""", """setUserProperty({"GraphicsDeviceType":"Software"}, True)"""];
        string[] events =
        [
            "logTaskEventWithPage(catch_page, content, ticket_use, True, )",
            """logClickEventWithPage(diy, content, diy_out, [{"loop":-1,"id":"3","choose":""}])""",
        ];
        Assert.Equal(properties, game.Device.CallsWith("setUserProperty"));
        Assert.Equal(events, game.Device.CallsWith("EventWithPage"));
        Assert.Equal(["initAds(activity)"], game.Device.CallsWith("init"));
    });

    [Fact]
    public void VibrationIsClampedAndAReviewIsAskedForOnce() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        // Strength is held between 1 and 255: 300 becomes 255 and, below, 0 becomes 1. Durations
        // pass unchanged.
        PluginMgr.Ins.VibratorOnce(100, 300);
        PluginMgr.Ins.VibratorWave(5000, 0);
        Assert.Equal(["vibratorOnce(context, 100, 255)", "vibratorWave(context, 5000, 1)"], game.Device.CallsWith("vibrator"));

        // The counts are running totals, so the second allowed request adds nothing.
        foreach ((bool allowed, int asked) in new[] { (false, 0), (true, 1), (true, 1) })
        {
            ConfigMgr.Ins.ConfigModel.popupAppReview = allowed;
            PluginMgr.Ins.StartAppReview();
            Assert.Equal(asked, game.Device.CallsWith("startAppReview").Count);
        }
    });
}

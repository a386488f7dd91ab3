/*
 * Opens the ticket screen once per fight through a robot and checks the progress and tickets it
 * leaves. Fights returns one "progress tickets" string per fight, and the tests compare these with
 * the expected course. Both runs of the first test share one data folder, so the second continues
 * where the first stopped.
 */
using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Rewards;

public sealed class TicketTests
{
    [Fact]
    public void EachTicketOfADayTakesOneFightMoreAcrossARelaunchUntilMidnight()
    {
        using var folder = new TempFolder();
        var options = new PlayOptions { DataFolder = folder.Path };
        Playthrough.Run(static robot => Assert.Equal(["100% 1", "50% 1", "100% 2", "34% 2"], Fights(robot, 4)), options);
        Playthrough.Run(
            static robot =>
            {
                // The first run left the third ticket at 34%, so its second fight shows 68%.
                Assert.Equal(["68% 2", "100% 3", "25% 3", "50% 3", "75% 3", "100% 4"], Fights(robot, 6));
                // The sixth ticket starts at 20% like the fifth, so the growth has stopped at five
                // fights.
                Assert.Equal(["80% 4", "100% 5", "20% 5"], Fights(robot, 6)[3..]);
                robot.Calendar.Advance(TimeSpan.FromHours(15));
                Assert.Equal(["100% 6", "50% 6"], Fights(robot, 2));
            },
            options);
    }

    [Fact]
    public void AVideoAddsATicketThatDoesNotCountAgainstTheDay() => Playthrough.Run(static robot =>
    {
        robot.Tap(robot.Open<TicketChargeUI>(ModuleType.Fight).btnRewardAd);
        robot.WatchVideo();
        // The fight gave one ticket and the video another, but only one counts for the day.
        Assert.Equal("2", robot.WaitFor<ZhuaWaWaUI>().ticketCountView.txtTicketCount.Content);
        Assert.Equal(1, TicketChargeUI.TodayGetTicketCount);
    });

    /// <summary>What the bar says after each fight, and the tickets held.</summary>
    private static List<string> Fights(Robot robot, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var screen = robot.Open<TicketChargeUI>(ModuleType.Fight);
        robot.Wait(2);
        Assert.Equal(screen.txtProgress.Content == "100%", robot.CanTap(screen.btnGoWaWaJi));
        Assert.NotEqual(robot.CanTap(screen.btnGoWaWaJi), robot.CanTap(screen.btnContinue));
        screen.Hide();
        return $"{screen.txtProgress.Content} {UserDataModel.TicketCount}";
    })];
}

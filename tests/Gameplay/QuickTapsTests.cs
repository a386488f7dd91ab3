using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Gameplay;

/// <summary>A child taps again and again, faster than screens come and go: each tap stays on the screen it was meant for.</summary>
public sealed class QuickTapsTests
{
    [Fact]
    public void TapsThatCloseTheClawsPrizeDoNotGoOnToTheButtonBeneath() => Playthrough.Run(
        static robot =>
        {
            var machine = robot.Open<ZhuaWaWaUI>();
            var tick = robot.Reach(robot.Grab(machine).btnContinue.Obj);
            Burst(robot, tick, 20);
            robot.Wait(1);
            Assert.False(robot.Launch.IsInterrupted, "a video started");
            Assert.Equal((false, true, 0), (machine.IsStart, machine.NeedRewardAd, UserDataModel.TicketCount));

            // Once the machine has been in view for a moment, the same place works its button again.
            robot.Tap(tick);
            robot.WatchVideo();
            Assert.True(machine.IsStart);
        },
        prepare: static () => UserDataModel.TicketCount = 1);

    [Fact]
    public void ADoubleTapOnTheWayHomeDoesNotOpenTheSettingsBehindIt() => Playthrough.Run(
        static robot =>
        {
            robot.Tap(robot.ShowInCabinet(1).btnCare);
            var home = robot.Reach(robot.WaitFor<GameUI>().btnChenLieGui.Obj);
            Burst(robot, home, 2);
            robot.WaitFor<ChenLieGuiUI>();
            robot.Wait(1);
            Assert.Empty(Stage.Running<SetUI>());
        },
        prepare: static () => FightScenario.OwnRepaired(1));

    // Taps come as fast as a mouse can click, one to a frame, faster than the game can take them in.
    private static void Burst(Robot robot, Vector2 place, int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            robot.Launch.Press(0, place);
            robot.Launch.Release(0, place);
            robot.Step();
        }
    }
}

using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;
using static Bonkaro.Tests.Desktop.ProgramTests;

namespace Bonkaro.Tests.Desktop;

/// <summary>Taps in the real window, as fast as a mouse clicks, and after the window has been away.</summary>
[Trait("Needs", "Xvfb")]
public sealed class WindowTapsTests
{
    [Fact]
    public void TwentyQuickClicksOnThePrizesTickStartNoVideoBeneath() => Playthrough.Run(
        static robot =>
        {
            using TempFolder data = new();
            using VirtualDisplay display = new();
            using GameProcess game = OnTheRobotsSaves(display, data);
            var machine = ClickIntoTheMachine(robot, display);
            // One tap pays with the ticket, and the next drops the claw.
            for (int tap = 0; tap < 2; tap++)
            {
                var go = robot.Reach(machine.btnGO.Obj);
                display.Click(go);
                robot.Tap(go);
            }

            var tick = robot.Reach(Settled<UnlockUI>(robot, display).btnContinue.Obj);
            display.Clicks(tick, 20, millisecondsApart: 15);
            robot.Tap(tick);
            Settled<ZhuaWaWaUI>(robot, display);
            var calls = File.ReadAllLines(data["analytics.jsonl"]);
            Assert.DoesNotContain(calls, call => call.Contains("adshow"));
            Assert.Single(calls, call => call.Contains("ticket_use"));
        },
        prepare: static () =>
        {
            FightScenario.OwnRepaired(1);
            UserDataModel.TicketCount = 1;
        });

    [Fact]
    public void TwoQuickClicksOnADollsHomeOpenNoSettingsInTheCabinet() => Playthrough.Run(
        static robot =>
        {
            using TempFolder data = new();
            using VirtualDisplay display = new();
            using GameProcess game = OnTheRobotsSaves(display, data);
            var care = ClickIntoTheCabinet(robot, display).btnCare;
            display.Click(robot.Reach(care.Obj));
            robot.Tap(care);

            // The cabinet's gear comes where the home button was; the second click lands on it as the cabinet appears.
            var home = robot.Reach(Settled<GameUI>(robot, display).btnChenLieGui.Obj);
            display.Clicks(home, 2, millisecondsApart: 150);
            robot.Tap(home);
            Settled<ChenLieGuiUI>(robot, display);
        },
        prepare: static () => FightScenario.OwnRepaired(1));

    [Fact]
    public void AClickAfterAPressLetGoWhileMinimisedReachesTheGame() => Playthrough.Run(static robot =>
    {
        using TempFolder data = new();
        using VirtualDisplay display = new();
        using GameProcess game = new(display, ["--data-dir", data.Path, "--language", "English"]);
        var title = Settled<StartGameUI>(robot, display);
        // Held, as a drag of the card strip would be, while the window is minimised, and let go there.
        string window = display.Window;
        display.MoveMouse(Screen.Area.Center, "mousedown", "1");
        display.Xdotool("windowunmap", "--sync", window);
        display.Xdotool("mouseup", "1");
        display.Xdotool("windowmap", "--sync", window);

        var gear = robot.Reach(title.btnSet.Obj);
        display.Click(gear);
        robot.Tap(gear);
        Settled<SetUI>(robot, display);
    });
}

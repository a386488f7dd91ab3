using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;
using static Bonkaro.Tests.Desktop.ProgramTests;

namespace Bonkaro.Tests.Desktop;

/// <summary>Taps in the real window, as fast as a mouse clicks.</summary>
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
            ClickIntoTheFight(robot, display);
            var toMachine = robot.Reach(robot.WaitFor<FightUI>().btnWaWaJi.Obj);
            Settled<FightUI>(robot, display);
            display.Click(toMachine);
            robot.Tap(toMachine);
            var machine = Settled<ZhuaWaWaUI>(robot, display);
            // One tap pays with the ticket, and the next drops the claw.
            for (int tap = 0; tap < 2; tap++)
            {
                var go = robot.Reach(machine.btnGO.Obj);
                display.Click(go);
                robot.Tap(go);
            }

            var tick = robot.Reach(Settled<UnlockUI>(robot, display).btnContinue.Obj);
            display.MoveMouse(tick, "click", "--repeat", "20", "--delay", "15", "1");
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
}

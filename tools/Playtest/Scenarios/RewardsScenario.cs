/*
 * Takes one save through a grab paid by video, a grab paid by the ticket that the fight leaves,
 * and a spin for each slot of the wheel. The steps keep a fixed order, since each begins on the
 * screen where the one before it ended and checks running totals in the player's data. The
 * relaunch check builds on the same progress and expects a wheel with nothing left to win.
 */
using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>A grab by video over a paused fight, the fight's ticket and its grab, and the wheel to its last gift.</summary>
public sealed class RewardsScenario : Scenario
{
    public override IEnumerable<Action<Robot>> Relaunches => [FindTheWheelFinished];

    /// <summary>
    /// Counted afresh at each read, so a grab moves it only by unlocking a new icon: 1 after the
    /// video grab, 2 after the ticket.
    /// </summary>
    private static int Won => ConfigMgr.Ins.AdConfig.allRewardIcon.Count(UserDataModel.GetIconUnlock);

    public override void Prepare() => FightScenario.OwnRepaired(1);

    public override void Play(Robot robot)
    {
        var doll = robot.EnterFight(1);
        GrabOverThePausedFight(robot, doll);
        EarnATicket(robot);
        GrabByTicket(robot);
        SpinToTheLastGift(robot);
    }

    private static void GrabOverThePausedFight(Robot robot, FightRole doll)
    {
        robot.Doing("grabbing by video over the paused fight");
        // Sets the doll moving, because a doll at rest would keep its place whether paused or not,
        // and the last wait here needs it to move again.
        robot.Throw(new(0, 0), new(0, 3));
        robot.Shot("fight");
        robot.Tap(robot.WaitFor<FightUI>().btnWaWaJi);
        var machine = robot.WaitFor<ZhuaWaWaUI>();
        var place = doll.TorsoPos;
        robot.Check(machine.NeedRewardAd);
        robot.Film("machine", 1, 0.3f);
        robot.Tap(robot.Grab(machine).btnContinue);
        robot.Check(Won == 1 && UserDataModel.TicketCount == 0 && doll.TorsoPos == place);
        robot.Tap(machine.btnReturn);
        robot.WaitUntil(() => doll.TorsoPos != place, 1, "the fight to go on");
    }

    private static void EarnATicket(Robot robot)
    {
        robot.PunchDownTo(health: 0);
        var charge = robot.WaitFor<TicketChargeUI>();
        robot.Film("charge", 2, 1.3f);
        robot.Check(UserDataModel.TicketCount == 1);
        robot.Tap(charge.btnGoWaWaJi);
    }

    private static void GrabByTicket(Robot robot)
    {
        robot.Doing("grabbing by ticket");
        var machine = robot.WaitFor<ZhuaWaWaUI>();
        robot.Check(!machine.NeedRewardAd);
        robot.Tap(robot.Grab(machine).btnContinue);
        robot.Check(Won == 2 && UserDataModel.TicketCount == 0);
        robot.Tap(machine.btnReturn);
    }

    private static void SpinToTheLastGift(Robot robot)
    {
        robot.Doing("spinning the wheel");
        robot.Tap(robot.WaitFor<ChenLieGuiUI>().btnZhuanPan);
        var wheel = robot.WaitFor<ZhuanPanUI>();
        robot.Film("wheel", 1, 0.5f);
        robot.Check(!wheel.btnImg.Obj.Active, "the first spin to be free");
        // Building the set is what runs the spins, and it drops repeated names: a gift won twice
        // would leave at most Slots - 1, and the check below would fail.
        var gifts = Enumerable.Range(0, ZhuanPanUI.Slots).Select(_ => Util.GetIconName(robot.Spin(wheel))).ToHashSet();
        robot.Check(gifts.Count(UserDataModel.GetIconUnlock) == ZhuanPanUI.Slots, "every spin to win another gift");
    }

    private static void FindTheWheelFinished(Robot robot)
    {
        robot.Tap(robot.ShowInCabinet(1).btnZhuanPan);
        var wheel = robot.WaitFor<ZhuanPanUI>();
        robot.Film("all-won", 1, 0.5f);
        robot.Check(wheel.allTxt.Obj.Active && !robot.CanTap(wheel.onClickzhuanDongBtn));
    }
}

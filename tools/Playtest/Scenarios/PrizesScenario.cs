using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>
/// Three grabs by ticket over the bear's fight ("grabs"), or the whole wheel ("spins"), for the tests that stop the game meanwhile.
/// What the prizes have saved can be tallied at any moment, and a tally that disagrees with itself is half a prize.
/// </summary>
public sealed class PrizesScenario : Scenario
{
    /// <summary>The tickets that the grabs begin with.</summary>
    public const int Tickets = 3;

    public override IEnumerable<string> Names => ["grabs", "spins"];

    /// <summary>The claw machine's part of the saves: the tickets left, the grabs counted, and the prizes won, dolls included.</summary>
    public static (int Tickets, int Grabs, int Prizes) Claw() => (
        UserDataModel.TicketCount,
        UserDataModel.TotalZhuaQuCount,
        ConfigMgr.Ins.AdConfig.allRewardIcon.Count(UserDataModel.GetIconUnlock) + UserDataModel.CurUnlockedTumbletCount - 1);

    /// <summary>The wheel's part: the spins begun, the slots marked as won, those whose gift is unlocked, and the gifts counted.</summary>
    public static (int Spins, int Won, int Given, int Counted) Wheel()
    {
        var gifts = Util.GetIcon(Assets.Catalog.Get<SpriteAtlas>(StrConst.DiyAtlas).GetSprites());
        var won = Enumerable.Range(1, ZhuanPanUI.Slots).Where(ZhuanPanData.GetZhuanPanGiftState).ToList();
        int given = won.Count(slot => UserDataModel.GetIconUnlock(Util.GetIconName(gifts[slot - 1])));
        return (ZhuanPanData.StartUpZhuanPanNumber, won.Count, given, ZhuanPanData.GetNewPopNumber);
    }

    /// <summary>What the saves of "grabs" tell that disagrees with itself, or null. Until the bear is owned, nothing is prepared.</summary>
    public static string? HalfAGrab() => Claw() is var (tickets, grabs, prizes)
        && UserDataModel.CurUnlockedTumbletCount > 0 && (tickets + grabs != Tickets || prizes != grabs)
        ? $"{tickets} tickets, {grabs} grabs and {prizes} prizes"
        : null;

    /// <summary>What the saves of "spins" tell that disagrees with itself, or null. The last gift is given without a spin.</summary>
    public static string? HalfASpin() => Wheel() is var (spins, won, given, counted)
        && (given != won || counted != won || spins != Math.Min(won, ZhuanPanUI.Slots - 1))
        ? $"{spins} spins, {won} slots won, {given} of their gifts unlocked and {counted} counted"
        : null;

    public override void Prepare()
    {
        UserDataModel.TicketCount = Name == "grabs" ? Tickets : 0;
        FightScenario.OwnRepaired(1);
    }

    public override void Play(Robot robot)
    {
        if (Name == "grabs")
        {
            robot.EnterFight(1);
            robot.Tap(robot.WaitFor<FightUI>().btnWaWaJi);
            var machine = robot.WaitFor<ZhuaWaWaUI>();
            for (int grab = 0; grab < Tickets; grab++)
            {
                robot.Doing($"grabbing with ticket {grab + 1}");
                robot.Check(!machine.NeedRewardAd);
                robot.Tap(robot.Grab(machine).btnContinue);
            }

            robot.Check(Claw() == (0, Tickets, Tickets) && HalfAGrab() is null);
            robot.Tap(machine.btnReturn);
        }
        else
        {
            robot.Tap(robot.ShowInCabinet(1).btnZhuanPan);
            var wheel = robot.WaitFor<ZhuanPanUI>();
            for (int spin = 0; spin < ZhuanPanUI.Slots; spin++)
            {
                robot.Doing($"spinning for gift {spin + 1}");
                robot.Spin(wheel);
            }

            robot.Check(Wheel().Won == ZhuanPanUI.Slots && HalfASpin() is null);
        }

        robot.WaitUntil(() => !SaveFile.IsWriting, 5, "the saves to land");
    }
}

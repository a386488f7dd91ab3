/*
 * The game is played in four legs: Play runs the first, and each relaunch runs one of the others.
 * They build on each other through the data folder and the robot's notes, where the repair leg
 * leaves a photo digest for each doll that the dressing leg compares twice. The legs that handle
 * every doll follow the configured order, which is also the order in which the repairs lead from
 * one doll to the next.
 */
using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>The whole game from a new data folder: every doll is repaired, dressed and tumbled, with relaunches between.</summary>
public sealed class JourneyScenario : Scenario
{
    /// <summary>Each starts at the title or the cabinet and ends at the cabinet, so they can also be played in one launch.</summary>
    public static IReadOnlyList<Action<Robot>> Legs { get; } = [RepairEveryDoll, DressEveryDoll, TumbleEveryDoll, SpinTheWheel];

    public override IEnumerable<Action<Robot>> Relaunches => Legs.Skip(1);

    /// <summary>
    /// Asks the loaded configuration at each use, so nothing is read from it before a leg runs.
    /// </summary>
    private static int[] Order => ConfigMgr.Ins.ConfigModel.roleOrder;

    public override void Play(Robot robot) => Legs[0](robot);

    private static void RepairEveryDoll(Robot robot)
    {
        AwaitTitleOrCabinet(robot);
        // Only the first doll is entered by hand. After that the game itself has to move on to the
        // next, which the check at the top of the loop confirms.
        robot.EnterCare(Order[0]);
        foreach (int role in Order)
        {
            robot.Check(ModuleMgr.Ins.CurRoleIndex == role, $"doll {role} to be next");
            robot.Whim = role - 1;
            robot.PlayCare();
            robot.Check(UserDataModel.GetRoleIsFinishCare(role), $"doll {role} to be repaired");
            robot.Notes[$"photo{role}"] = SavedLooks.Photo(role);
            // Looked for without waiting, because the loop also has to go on when no reward is up.
            if (Stage.Running<GetFightIconUI>().FirstOrDefault() is { } reward)
            {
                robot.Film("reward", 1, 0.8f);
                robot.Tap(reward.btnClose);
            }

            robot.WatchOpening();
        }

        robot.Tap(robot.WaitFor<GameUI>().btnChenLieGui);
    }

    // Like a child with a shelf of dolls, the robot gives each its own looks: a card that no other doll has taken, where one is left.
    private static void DressEveryDoll(Robot robot)
    {
        AwaitTitleOrCabinet(robot);
        // Shared by all dolls and types, so a card taken for one doll is passed over for those
        // after it.
        HashSet<string> taken = [];
        foreach (int role in Order)
        {
            robot.ShowInCabinet(role);
            robot.Film($"repaired-{role}", 1, 1);
            // Compared before dressing, this shows that the photo outlived the relaunch. The check
            // after ConfirmLooks then needs it to differ from the same note.
            robot.Check(SavedLooks.Photo(role) == robot.Notes[$"photo{role}"], $"the photo of doll {role} to be kept");
            robot.EnterDressingRoom(role);
            foreach (string type in robot.TypeCards.Select(card => card.LocalizedID).ToList())
            {
                robot.ChooseType(type);
                List<SelectCard> fresh = [.. robot.Cards.Where(card => !taken.Contains(card.IconName))];
                var card = robot.Random.Pick(fresh.Count > 0 ? fresh : robot.Cards);
                taken.Add(card.IconName);
                robot.TryOn(card);
            }

            robot.Shot($"dressed-{role}");
            robot.ConfirmLooks();
            robot.Check(SavedLooks.Photo(role) != robot.Notes[$"photo{role}"], $"a new photo of doll {role}");
        }
    }

    private static void TumbleEveryDoll(Robot robot)
    {
        AwaitTitleOrCabinet(robot);
        // Each doll drills its own pair: turn 0 takes weapons 0 and 1, turn 2 takes 4 and 5. There
        // must be a pair or a last single for every turn, so five dolls need at least nine
        // weapons, or the index below throws.
        var weapons = WeaponDrills.Weapons.Chunk(2).ToList();
        foreach (var (turn, role) in Order.Index())
        {
            robot.EnterFight(role);
            robot.LetDollSettle();
            robot.Shot($"fight-{role}");
            Array.ForEach(weapons[turn], robot.Drill);
            robot.Tap(robot.Cards.Single(card => card.IsSelected).btnBody);
            robot.PunchDownTo(health: 0);
            LeaveTheTicketScreen(robot);
        }

        robot.Check(TicketChargeUI.TodayGetTicketCount > 0, "the fights to have earned a grab");
    }

    /// <summary>
    /// Goes on with the continue button if it is running, and otherwise through the claw machine,
    /// where a grab is played and both its popup and the machine are closed. Either way the next
    /// doll's fight can be entered afterwards.
    /// </summary>
    private static void LeaveTheTicketScreen(Robot robot)
    {
        var charge = robot.WaitFor<TicketChargeUI>();
        robot.Film("tickets", 1, 2.5f);
        if (charge.btnContinue.IsRunning)
        {
            robot.Tap(charge.btnContinue);
            return;
        }

        robot.Tap(charge.btnGoWaWaJi);
        robot.Doing("spending the ticket");
        var machine = robot.WaitFor<ZhuaWaWaUI>();
        robot.Tap(robot.Grab(machine).btnContinue);
        robot.Tap(machine.btnReturn);
    }

    private static void SpinTheWheel(Robot robot)
    {
        AwaitTitleOrCabinet(robot);
        robot.Doing("spinning the wheel");
        robot.Tap(robot.ShowInCabinet(Order[0]).btnZhuanPan);
        var wheel = robot.WaitFor<ZhuanPanUI>();
        robot.Film("wheel", 1, 0.5f);
        // Spin closes the popup and returns the gift's sprite. Its icon name is then looked up in
        // the player's data, so the gift has to be recorded and not merely shown.
        robot.Check(UserDataModel.GetIconUnlock(Util.GetIconName(robot.Spin(wheel))), "the gift to be won");
        robot.Tap(wheel.onClickCloseBtn);
    }

    /// <summary>
    /// Accepts either screen, since a leg meets the title after a relaunch and the cabinet after
    /// another leg.
    /// </summary>
    private static void AwaitTitleOrCabinet(Robot robot) => robot.WaitFor<BaseUI>(screen => screen is StartGameUI or ChenLieGuiUI);
}

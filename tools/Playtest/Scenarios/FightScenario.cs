/*
 * One fight is played from entrance to burial, and its stages lean on each other. The punch is
 * checked against full health and a count of one, so it comes before the throwing, the tearing and
 * the weapons. The burial takes health to 0 and has to be last. The static Own methods write
 * player data, and other scenarios use them to prepare their folders too.
 */
using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>Tumbles a repaired doll by hand and with every weapon, pauses, and goes on to its burial.</summary>
public sealed class FightScenario : Scenario
{
    public override IEnumerable<string> Names => Roles.Select(role => $"fight{role}");

    /// <summary>
    /// Looked up through the current doll at each use, so it can only be read while there is one.
    /// </summary>
    private static RoleDataModel Data => FightRole.Ins.RoleData;

    /// <summary>
    /// Leaves the doll unlocked and repaired with no care pending, so that a scenario can start
    /// with dressing or fighting it.
    /// </summary>
    public static void OwnRepaired(int role)
    {
        UserDataModel.SetUnlockedRole(role);
        UserDataModel.SetFinishRoleCare(role);
        UserDataModel.IsHaveUndoneRoleCare = false;
        UserDataModel.NewUnlockedRole = -1;
    }

    public static void OwnAllRepaired()
    {
        foreach (int role in Roles)
        {
            OwnRepaired(role);
        }
    }

    public static void OwnWeapons()
    {
        foreach (string weapon in WeaponDrills.Weapons)
        {
            UserDataModel.SetIconUnlock(WeaponMgr.IconPrefix + weapon);
        }
    }

    public override void Prepare() => OwnRepaired(Role);

    public override void Play(Robot robot)
    {
        robot.EnterFight(Role);
        robot.Film("entrance", 3, 0.25f);
        robot.LetDollSettle();
        robot.Shot("landed");
        robot.Check(Data.HP == ConfigData.HPMax, "the entrance not to hurt");
        PunchAndThrow(robot);
        Tear(robot);
        foreach (string weapon in WeaponDrills.Weapons)
        {
            robot.Drill(weapon);
        }

        // The stages that follow work by hand, so the card still selected after the last drill is
        // tapped first. Single throws unless exactly one is selected.
        robot.Tap(robot.Cards.Single(card => card.IsSelected).btnBody);
        Pause(robot);
        Bury(robot);
    }

    private static void PunchAndThrow(Robot robot)
    {
        robot.Doing("punching");
        robot.Catch(Robot.Part("Head").Obj);
        robot.Release();
        // Bumps cost health as well, 1 each: after the punch and two bumps, health has to be HPMax
        // - 3.
        robot.Check(
            Data is { FingerAttackCount: 1 } && Data.HP == ConfigData.HPMax - 1 - Data.BumpAttackCount,
            $"a punch to take 1 health, not to leave {Data.HP} after {Data.FingerAttackCount} punches");
        robot.Film("punch", 1, 0.08f);

        robot.Doing("throwing");
        // The punch may already have caused bumps, so the throw has to raise the count above this
        // one.
        int bumps = Data.BumpAttackCount;
        robot.Throw(new(-3, 2), new(4, 5));
        robot.WaitUntil(() => Data.BumpAttackCount > bumps, 2);
        robot.Film("bump", 2, 0.1f);
    }

    private static void Tear(Robot robot)
    {
        robot.Doing("tearing an arm off");
        var arm = Robot.Part("LeftArm");
        robot.LetDollSettle();
        // A second finger holds the torso, or the whole doll would follow the pulled arm. The
        // fingers end at (2, 1) and (-5, 4), about 7.6 apart, which leaves room above the 5 that
        // is checked.
        robot.Catch(Robot.Part("Torso").Obj, finger: 1);
        robot.Wait(0.15f);
        robot.Move(Robot.OnScreen(new(2, 1)), 0.5f, finger: 1);
        robot.Wait(0.7f);
        robot.Catch(arm.Obj);
        robot.Wait(0.15f);
        robot.Move(Robot.OnScreen(new(-5, 4)), 0.3f);
        robot.Check(arm.IsTorn && arm.Obj.Position.DistanceTo(FightRole.Ins.TorsoPos) > 5, "the arm to come off");
        robot.Shot("torn");
        robot.ReleaseAll();
        robot.Film("joined", 1, 0.15f);
        robot.Check(!arm.IsTorn && arm.Obj.Position.DistanceTo(FightRole.Ins.TorsoPos) < 4, "the arm to go back on");
    }

    private static void Pause(Robot robot)
    {
        robot.Doing("pausing under the cabinet");
        // The doll is thrown upwards so that it is moving when the cabinet opens. One at rest
        // would keep its place even without a pause.
        robot.Throw(new(0, 0), new(0, 3));
        robot.Tap(robot.WaitFor<FightUI>().btnChenLieGui);
        var cabinet = robot.WaitFor<ChenLieGuiUI>();
        var (doll, place, health) = (FightRole.Ins, FightRole.Ins.TorsoPos, Data.HP);
        robot.Film("paused", 1, 1);
        robot.Check(doll.TorsoPos == place, "the doll to hang in the air");
        robot.Tap(cabinet.btnFight);
        // Compares the instance, so a new fight with equal health would not pass.
        robot.Check(FightRole.Ins == doll && Data.HP == health, "the same fight to go on");
        robot.WaitUntil(() => doll.TorsoPos != place, 1);
    }

    private static void Bury(Robot robot)
    {
        // Stops short of 0 for a picture of the wounds while the doll is still alive.
        robot.PunchDownTo(health: 5);
        robot.LetDollSettle();
        robot.Shot("wounds");
        robot.PunchDownTo(health: 0);
        robot.Shot("dead");
        robot.Doing("watching the doll that was punched down to 0");
        robot.WaitUntil(() => !FightRole.Ins.Obj.Active, what: "the doll to be buried");
        robot.Film("burial", 5, 0.36f);
        robot.WaitFor<TicketChargeUI>();
        robot.Film("tickets", 1, 1);
    }
}

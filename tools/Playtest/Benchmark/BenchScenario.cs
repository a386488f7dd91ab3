using Bonkaro.Game.Decorate;
using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>Times each mode's heaviest moments in the real window, all in one launch, and hurries through what lies between.</summary>
public sealed class BenchScenario : Scenario
{
    private static readonly (int Role, (string Step, string Moment)[] Steps)[] Cares =
    [
        (1, [("MaoJinTool", "rubbing the whole body"), ("FengGeBoTool", "zooming in to sew"), ("PenSeTool", "spraying, saving")]),
        (2, [("ChongXiAndCaGanTool", "the bath"), ("GengHuanXinZangTool", "zooming in on the heart"), ("PenSeTool", "spraying, saving")]),
        (3, [("ChuXiuTool", "rubbing off the rust"), ("PenSeTool", "spraying all layers"), ("ChoseBeiShiTool", "last step, saving")]),
        (4, [("JiaReJiaoTiaoTool", "the heat haze"), ("PenSeTool", "spraying all layers"), ("ChoseBeiShiTool", "last step, saving")]),
        (5, [("ShuaZiTool", "rubbing the whole body"), ("PenSeTool", "spraying all layers"), ("ChoseBeiShiTool", "last step, saving")]),
    ];

    private readonly FrameTimes _times = new();

    public override bool NeedsWindow => true;

    public override void Prepare() => Array.ForEach(Cares, care => FightScenario.OwnRepaired(care.Role));

    public override void Play(Robot robot)
    {
        robot.Stepped += _times.Record;
        robot.Reach(robot.WaitFor<StartGameUI>().btnStart.Obj);
        foreach (var (role, steps) in Cares)
        {
            Repair(robot, role, steps);
        }

        Time(robot, "dressing room", () => DressUp(robot, role: 5));
        Time(robot, "fight: gunfire with bombs", () => Bombard(robot, role: 5));
        Time(robot, "claw machine", () => Grab(robot));
        _times.Print();
    }

    public static void DressUp(Robot robot, int role)
    {
        robot.EnterDressingRoom(role);
        foreach (string type in (string[])[DecorateTypes.Eyeball, DecorateTypes.Coloring])
        {
            robot.ChooseType(type);
            robot.TryOn(robot.ChooseCard());
        }

        robot.ConfirmLooks();
    }

    public static void Bombard(Robot robot, int role)
    {
        robot.EnterFight(role);
        robot.TakeWeapon("ZhaDan");
        foreach (float x in (float[])[-4, -1.5f, 1.5f, 4])
        {
            robot.Tap(Robot.OnScreen(new(x, 3)));
            robot.Wait(0.2f);
        }

        robot.TakeWeapon("Qiang");
        robot.Press(Robot.OnScreen(new(-4.5f, 4)));
        robot.Wait(5);
        robot.Release();
    }

    private static void Grab(Robot robot)
    {
        robot.Tap(robot.WaitFor<FightUI>().btnWaWaJi);
        robot.Grab(robot.WaitFor<ZhuaWaWaUI>());
    }

    private void Repair(Robot robot, int role, (string Step, string Moment)[] steps)
    {
        Time(robot, "cabinet and openings", () => robot.EnterCare(role));
        foreach (var (step, moment) in steps)
        {
            robot.PlayCare(upTo: step);
            robot.Check(BaseStepMgr.CurStepName == step, $"a step named {step}");
            Time(robot, $"doll {role}: {moment}", () => robot.PlayCareWhile(() => BaseStepMgr.CurStepName == step));
        }

        Time(robot, "reward, and the next opening", robot.ReturnFromReward);
    }

    private void Time(Robot robot, string moment, Action play)
    {
        (_times.Moment, robot.IsHurrying) = (moment, false);
        play();
        (_times.Moment, robot.IsHurrying) = (null, true);
    }
}

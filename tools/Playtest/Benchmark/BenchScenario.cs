/*
 * Plays a fixed route through the game and sorts its frame times under named moments. Play hooks
 * FrameTimes.Record to the robot's Stepped event once, and Time switches the counting on and off
 * by setting the shared Moment around a piece of play, so what runs between two calls of Time is
 * hurried and uncounted. The pieces depend on their order: the dolls' care comes first, then the
 * dressing room and the fight, from whose screen the claw machine and the wheel are opened. The
 * table is printed once, at the end.
 */
using System.Diagnostics;
using Bonkaro.Game.Decorate;
using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>
/// Times each mode's heaviest moments in the real window, all in one launch, and hurries through what lies between. As "bench" it
/// times the game thread's work at the display's pace; as "bench-whole-frames" it draws each frame as soon as the last is shown, and
/// times whole frames, filling included.
/// </summary>
public sealed class BenchScenario : Scenario
{
    private const string WholeFrames = "bench-whole-frames";

    // The doll with the most layers.
    private const int Koala = 5;

    /// <summary>
    /// Step is compared as text with BaseStepMgr.CurStepName, and Moment is only the label in the
    /// table. A doll's steps must stand in the order in which its care reaches them, because Repair
    /// plays forward from one to the next.
    /// </summary>
    private static readonly (int Role, (string Step, string Moment)[] Steps)[] Cares =
    [
        (1, [("MaoJinTool", "rubbing the whole body"), ("FengGeBoTool", "zooming in to sew"), ("PenSeTool", "spraying, saving")]),
        (2, [("ChongXiAndCaGanTool", "the bath"), ("GengHuanXinZangTool", "zooming in on the heart"), ("PenSeTool", "spraying, saving")]),
        (3, [("ChuXiuTool", "rubbing off the rust"), ("PenSeTool", "spraying all layers"), ("ChoseBeiShiTool", "last step, saving")]),
        (4, [("JiaReJiaoTiaoTool", "the heat haze"), ("PenSeTool", "spraying all layers"), ("ChoseBeiShiTool", "last step, saving")]),
        (5, [("ShuaZiTool", "rubbing the whole body"), ("PenSeTool", "spraying all layers"), ("ChoseBeiShiTool", "last step, saving")]),
    ];

    private readonly FrameTimes _times = new();

    public override IEnumerable<string> Names => ["bench", WholeFrames];

    public override bool NeedsWindow => true;

    /// <summary>As publishing does. It has a process of its own, so that parsing SVG does not count towards the memory.</summary>
    public static void CompileArt()
    {
        string playtest = Path.Combine(AppContext.BaseDirectory, "Bonkaro.Playtest");
        using var compiler = Process.Start(playtest, ["compile-art", Sheet.Folder]);
        compiler.WaitForExit();
    }

    public override void Prepare()
    {
        CompileArt();
        Array.ForEach(Cares, care => FightScenario.OwnRepaired(care.Role));
    }

    public override void Play(Robot robot)
    {
        robot.TimesWholeFrames = Name == WholeFrames;
        // Frames played while the launch is interrupted are passed on as video, so that they are
        // counted apart from the moment they fall in. Frames before the first call of Time are
        // dropped, as Moment is still null.
        robot.Stepped += work => _times.Record(work, isVideo: robot.Launch.IsInterrupted);
        robot.Reach(robot.WaitFor<StartGameUI>().btnStart.Obj);
        Time(robot, "title", () => robot.Wait(3));
        foreach (var (role, steps) in Cares)
        {
            Repair(robot, role, steps);
        }

        Time(robot, "dressing room", () => DressUp(robot));
        Time(robot, "fight: gunfire with bombs", () => Bombard(robot));
        Time(robot, "claw machine and prize", () => Grab(robot));
        Time(robot, "wheel and prize", () => Spin(robot));
        _times.Print(robot.TimesWholeFrames ? "whole frames, filling included, unpaced" : "the game thread's work, at 60 Hz");
    }

    private static void PlayStep(Robot robot, string step)
    {
        // This step needs a card tried on and its layers sprayed first. The call below then plays
        // on until the step's name changes, so what ends the step is timed with it.
        if (step == "PenSeTool")
        {
            robot.WaitUntil(() => robot.Cards.Count > 0);
            robot.TryOn(robot.ChooseCard());
            robot.SprayEveryLayer();
        }

        robot.PlayCareWhile(() => BaseStepMgr.CurStepName == step);
    }

    private static void DressUp(Robot robot)
    {
        robot.EnterDressingRoom(Koala);
        foreach (string type in (string[])[DecorateTypes.Eyeball, DecorateTypes.Coloring])
        {
            robot.ChooseType(type);
            robot.TryOn(robot.ChooseCard());
        }

        robot.ConfirmLooks();
    }

    private static void Bombard(Robot robot)
    {
        robot.EnterFight(Koala);
        robot.TakeWeapon("ZhaDan");
        foreach (float x in (float[])[-4, -1.5f, 1.5f, 4])
        {
            robot.Tap(Robot.OnScreen(new(x, 3)));
            robot.Wait(0.2f);
        }

        // The gun is taken up 0.2 s after the last bomb is tapped and its press is held for 5 s,
        // so the moment covers both weapons in one stretch.
        robot.TakeWeapon("Qiang");
        robot.Press(Robot.OnScreen(new(-4.5f, 4)));
        robot.Wait(5);
        robot.Release();
    }

    private static void Grab(Robot robot)
    {
        robot.Tap(robot.WaitFor<FightUI>().btnWaWaJi);
        var machine = robot.WaitFor<ZhuaWaWaUI>();
        robot.Tap(robot.Grab(machine).btnContinue);
        // Leads back to the fight's screen, where Spin waits for its own button.
        robot.Tap(machine.btnReturn);
    }

    private static void Spin(Robot robot)
    {
        robot.Tap(robot.WaitFor<FightUI>().btnChenLieGui);
        robot.Tap(robot.WaitFor<ChenLieGuiUI>().btnZhuanPan);
        robot.Spin(robot.WaitFor<ZhuanPanUI>());
    }

    private void Repair(Robot robot, int role, (string Step, string Moment)[] steps)
    {
        Time(robot, "cabinet and openings", () => robot.EnterCare(role));
        foreach (var (step, moment) in steps)
        {
            // Plays up to the step outside Time, so the way there is hurried and uncounted. The
            // check then stops the run if the care stands at another step, before its times could
            // go under the wrong label.
            robot.PlayCare(upTo: step);
            robot.Check(BaseStepMgr.CurStepName == step, $"a step named {step}");
            Time(robot, $"doll {role}: {moment}", () => PlayStep(robot, step));
        }

        Time(robot, "reward, and the next opening", robot.ReturnFromReward);
    }

    /// <summary>
    /// Moments of the same name are pooled: the five dolls share one row for "cabinet and
    /// openings". The robot is left hurrying afterwards, which Repair relies on between its steps.
    /// </summary>
    private void Time(Robot robot, string moment, Action play)
    {
        _times.Moment = moment;
        robot.IsHurrying = false;
        play();
        _times.Moment = null;
        robot.IsHurrying = true;
    }
}

using Bonkaro.Game.Decorate;
using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>
/// Sensible play, broken off at any moment by a <see cref="Toddler"/>. After each burst the robot must still be able to finish the
/// step or reach the cabinet. Every fourth seed is a new player; the others own every doll.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    private const int MostScreensToClose = 12;

    private readonly SortedDictionary<string, int> _bursts = [];
    private double _breakOffAt = double.MaxValue;

    public override IEnumerable<string> Names => ["monkey", "monkey-short"];

    private static BaseModule Module => ModuleMgr.Ins.CurModule;

    private static string Whereabouts => Module.CurModuleType == ModuleType.Care
        ? $"{Module.SceneName} {BaseStepMgr.CurStepName}"
        : $"{Module.CurModuleType} {string.Join('+', Stage.Running<BaseUI>().Select(screen => screen.GetType().Name))}";

    public override void Prepare()
    {
        if (Seed % 4 != 0)
        {
            Enumerable.Range(1, 5).ToList().ForEach(FightScenario.OwnRepaired);
        }
    }

    public override void Play(Robot robot)
    {
        var toddler = new Toddler(robot);
        robot.Stepped += _ => BreakOffIfDue(robot);
        robot.WaitFor<StartGameUI>();
        while (robot.Elapsed < (Name == "monkey" ? 30 : 4) * 60)
        {
            PlayForAMoment(robot);
            string place = Whereabouts;
            _bursts[place] = _bursts.GetValueOrDefault(place) + 1;
            robot.Doing($"bashing at {place}");
            toddler.Bash(mayLeave: robot.Random.Next(20) == 0);
            robot.Doing($"recovering from a burst at {place}");
            Recover(robot);
        }

        Console.WriteLine($"{_bursts.Values.Sum()} bursts at {_bursts.Count} different steps and screens");
    }

    private static List<Button> Tappable(Robot robot) => [.. Stage.Running<Button>().Where(robot.CanTap)];

    private static bool IsInFront<T>(Robot robot)
        where T : BaseUI => Stage.Running<T>().Any(screen => screen.Obj.AllInTree<Button>().Any(robot.CanTap));

    private static bool IsRepairing =>
        Module.CurModuleType == ModuleType.Care && !Stage.Running<BaseUI>().Any(screen => screen is GetFightIconUI or LoadUI);

    private static void MakeASensibleMove(Robot robot)
    {
        AwaitCalm(robot);
        if (IsRepairing)
        {
            FinishStep(robot);
            robot.Tap(robot.WaitFor<GameUI>().btnNextStep);
        }
        else if (IsInFront<DecorateUI>(robot) && robot.Random.Next(8) > 0)
        {
            robot.ChooseType(robot.Random.Pick(robot.TypeCards).LocalizedID);
            robot.TryOn(robot.Random.Pick(robot.Cards));
        }
        else if (IsInFront<FightUI>(robot) && robot.Random.Next(40) > 0)
        {
            Tumble(robot);
        }
        else if (Tappable(robot) is [_, ..] buttons)
        {
            robot.Tap(robot.PlaceToTap(robot.Random.Pick(buttons).Obj)!.Value);
        }

        robot.Wait(0.2f);
    }

    private static void Tumble(Robot robot)
    {
        if (robot.Random.Next(8) == 0 && robot.Cards.Any(robot.CanTap))
        {
            robot.PickCard(robot.Random.Pick(robot.Cards));
        }
        else if (robot.Random.Next(3) == 0)
        {
            robot.Swipe(Screen.Area.At(robot.Random.NextSingle(), 0.6f), Robot.OnScreen(FightRole.Ins.TorsoPos), seconds: 0.8f);
        }
        else
        {
            robot.Punch();
        }
    }

    private static void FinishStep(Robot robot)
    {
        robot.WaitUntil(() => Stage.Running<BaseTool>().Any());
        robot.PlayStep();
        robot.Reach(robot.WaitFor<GameUI>().btnNextStep.Obj);
    }

    /// <summary>Until no video, mask or loading screen is up, and it has stayed so for a moment.</summary>
    private static void AwaitCalm(Robot robot)
    {
        double calmSince = robot.Elapsed;
        robot.WaitUntil(IsCalm, 20, "the video, the mask and the loading screen to go");

        bool IsCalm()
        {
            bool isBusy = robot.Launch.IsInterrupted || UIMgr.Ins.objRayMask.Active || Stage.Running<LoadUI>().Any();
            calmSince = isBusy ? robot.Elapsed : calmSince;
            return robot.Elapsed - calmSince > 0.4;
        }
    }

    private static void Recover(Robot robot)
    {
        AwaitCalm(robot);
        bool mayBePaused = Module.CurModuleType == ModuleType.Fight;
        robot.Check(Clock.Scale == 1 || (mayBePaused && Stage.Running<BaseUI>().Any(screen => screen is ChenLieGuiUI or ZhuaWaWaUI))
            , "the game not to be paused");
        if (IsRepairing)
        {
            FinishStep(robot);
        }
        else if (robot.Random.Next(3) == 0)
        {
            ReachTheCabinet(robot);
        }
    }

    private static void ReachTheCabinet(Robot robot)
    {
        for (int closed = 0; !IsInFront<ChenLieGuiUI>(robot) && !IsRepairing; closed++)
        {
            robot.Check(closed < MostScreensToClose, $"to reach the cabinet from {Whereabouts}");
            Vector2? wayOut = null;
            robot.WaitUntil(() => (wayOut = FindWayOut(robot)) is not null || IsInFront<ChenLieGuiUI>(robot), 15, $"a way out of {Whereabouts}");
            if (wayOut is { } place)
            {
                robot.Tap(place);
            }

            AwaitCalm(robot);
        }
    }

    private static Vector2? FindWayOut(Robot robot) => Stage.Running<BaseUI>()
        .SelectMany<BaseUI, Button>(screen => screen switch
        {
            StartGameUI title => [title.btnStart],
            SetUI settings => [settings.btnClose],
            DoubleBtnUI question => [question.btnConfirm],
            DecorateUI hud => [hud.btnReturn],
            FightUI hud => [hud.btnChenLieGui],
            GetFightIconUI reward => [reward.btnClose],
            TicketChargeUI tickets => [tickets.btnContinue, tickets.btnGoWaWaJi],
            ZhuaWaWaGuideUI guide => [guide.btnGoZhuaWaWa],
            ZhuaWaWaUI claw => [claw.btnReturn],
            ZhuanPanUI wheel => [wheel.onClickCloseBtn],
            UnlockUI prize => [prize.btnContinue],
            UnlockIconUI gift => [gift.btnClose],
            _ => [],
        })
        .Select(button => robot.PlaceToTap(button.Obj))
        .FirstOrDefault(place => place is not null);

    private void PlayForAMoment(Robot robot)
    {
        _breakOffAt = robot.Elapsed + robot.Random.Between(0.1f, 7);
        try
        {
            while (true)
            {
                MakeASensibleMove(robot);
            }
        }
        catch (OperationCanceledException)
        {
            _breakOffAt = double.MaxValue;
        }
    }

    private void BreakOffIfDue(Robot robot)
    {
        if (robot.Elapsed > _breakOffAt)
        {
            throw new OperationCanceledException();
        }
    }
}

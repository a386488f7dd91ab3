/*
 * Brings the robot back to a known screen after random play, using the same taps a player has.
 * ReachTheCabinet waits for calm, has FindWayOut pick a button that leaves an open screen, taps it
 * and repeats until it has arrived. Nothing is remembered between calls: each decision is read
 * afresh from the running stage.
 */
using Bonkaro.Game.Decorate;
using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>How the robot finds its way from wherever a toddler has left it.</summary>
public static class Wayfinding
{
    private const int MostScreensToClose = 12;
    private const float CalmSeconds = 0.4f;

    extension(Robot robot)
    {
        // A button that cannot be touched yields null, and OfType drops the nulls while it unwraps
        // the rest, so the list may be empty.
        public List<Vector2> PlacesOfButtons() =>
            [.. Stage.Running<Button>().Select(button => robot.PlaceToTap(button.Obj)).OfType<Vector2>()];

        // A screen counts only if a finger could land on one of its buttons, so one that is open
        // but wholly covered does not.
        public bool IsInFront<T>()
            where T : BaseUI => Stage.Running<T>().Any(screen => screen.Obj.AllInTree<Button>().Any(robot.CanTap));

        /// <summary>Until no video, mask or loading screen is up, and it has stayed so for a moment.</summary>
        public void AwaitCalm()
        {
            double calmSince = robot.Elapsed;
            if (!robot.TryWaitUntil(IsCalm, 20))
            {
                throw robot.Stuck($"{Obstacle(robot)} stays over {Whereabouts.Description}");
            }

            bool IsCalm()
            {
                // While something is in the way, the start of the calm moves along with the clock,
                // so an obstacle that returns after 0.3 s makes the 0.4 s begin again. Even a call
                // made in a calm game waits that long.
                calmSince = Obstacle(robot) is null ? calmSince : robot.Elapsed;
                return robot.Elapsed - calmSince > CalmSeconds;
            }
        }

        /// <summary>Closes screens and leaves modes, and sees that nothing of them stays. A new player stays at the title.</summary>
        public void ReachTheCabinet()
        {
            bool HasArrived() =>
                robot.IsInFront<ChenLieGuiUI>() || (UserDataModel.CurUnlockedTumbletCount == 0 && robot.IsInFront<StartGameUI>());

            robot.AwaitCalm();
            for (int closed = 0; !HasArrived(); closed++)
            {
                robot.Doing($"looking for the cabinet from {Whereabouts.Description}");
                robot.Check(closed < MostScreensToClose, "not to go round in circles");
                robot.WaitUntil(() => HasArrived() || FindWayOut(robot) is not null, 15, "a way out");
                // The wait may have ended because the goal came up by itself, and then nothing is
                // tapped. Otherwise a way out was found, which is why Value can be read.
                if (!HasArrived())
                {
                    robot.Tap(FindWayOut(robot)!.Value);
                }

                robot.AwaitCalm();
            }

            if (ModuleMgr.Ins.CurModule.IsGlobal)
            {
                CheckNothingStays(robot);
            }
        }
    }

    private static string? Obstacle(Robot robot) =>
        robot.Launch.IsInterrupted ? "a video"
        : UIMgr.Ins.objRayMask.Active ? "the mask"
        : Stage.Running<LoadUI>().Any() ? "the loading screen"
        : null;

    private static void CheckNothingStays(Robot robot)
    {
        robot.Doing($"looking round at {Whereabouts.Description}");
        robot.Check(Stage.Running<BaseUI>().Count() == 1, "no other screen");
        robot.Check(!Stage.Running<BaseTool>().Any(), "no tool");
        robot.Check(Clock.Scale == 1, "no pause");
        var loops = Stage.Running<AudioSource>().Where(source => source is { Loop: true, Clip: not null }).ToList();
        robot.Check(loops is [], $"no sound to go on, as {loops.FirstOrDefault()?.Clip?.Name} does");
    }

    /// <summary>
    /// Covered or disabled buttons have no place, so the first one that can be touched wins. The
    /// places are nullable, so finding none gives null and not the point (0, 0).
    /// </summary>
    private static Vector2? FindWayOut(Robot robot) => Stage.Running<BaseUI>()
        .SelectMany<BaseUI, Button>(screen => screen switch
        {
            StartGameUI title => [title.btnStart],
            SetUI settings => [settings.btnClose],
            DoubleBtnUI question => [question.btnConfirm],
            GameUI hud => [hud.btnChenLieGui],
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
}

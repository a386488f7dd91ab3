using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>A part of the game to stay in for a while.</summary>
/// <param name="SetOut">Leads there from the title or the cabinet, and does not wait for the loading.</param>
/// <param name="IsThere">False once the toddler has left, so that the robot sets out again.</param>
/// <param name="Bursts">How long to stay. Null is until the repair is finished.</param>
public sealed record Outing(Action<Robot> SetOut, Func<bool> IsThere, int? Bursts)
{
    /// <summary>The chance that a burst is followed straight away by another.</summary>
    public float Wildness { get; private init; }

    public static Outing Repair(int role) => new(
        robot => robot.Tap(UserDataModel.CurUnlockedTumbletCount > 0
            ? robot.ShowInCabinet(role).btnCare
            : robot.WaitFor<StartGameUI>().btnStart),
        () => IsIn(ModuleType.Care, role),
        Bursts: null);

    public static Outing DressUp(int role) =>
        new(robot => robot.Tap(robot.ShowInCabinet(role).btnDecorate), () => IsIn(ModuleType.Decorate, role), Bursts: 8);

    public static Outing Fight(int role) =>
        new(robot => robot.Tap(robot.ShowInCabinet(role).btnFight), () => IsIn(ModuleType.Fight, role), Bursts: 12);

    /// <summary>A burial with its tickets, the settings, the prize wheel, the claw machine, and a toddler left alone.</summary>
    public static Outing[] Extras(int role) =>
    [
        new(robot => Bury(robot, role), () => IsIn(ModuleType.Fight, role), Bursts: 3),
        new(robot => robot.Tap(robot.ShowInCabinet(role).btnOpenSet), IsOpen<SetUI>, Bursts: 2),
        new(robot => robot.Tap(robot.ShowInCabinet(role).btnZhuanPan), IsOpen<ZhuanPanUI>, Bursts: 5),
        new(robot => OpenClawMachine(robot, role), IsOpen<ZhuaWaWaUI>, Bursts: 8),
        new(robot => robot.ShowInCabinet(role), () => true, Bursts: 6) { Wildness = 0.85f },
    ];

    private static bool IsIn(ModuleType mode, int role) =>
        ModuleMgr.Ins.CurModule.CurModuleType == mode && UserDataModel.LatelyPlayRole == role;

    private static bool IsOpen<T>()
        where T : BaseUI => Stage.Running<T>().Any();

    private static void Bury(Robot robot, int role)
    {
        robot.EnterFight(role);
        robot.PunchDownTo(0);
    }

    private static void OpenClawMachine(Robot robot, int role)
    {
        robot.EnterFight(role);
        var button = robot.WaitFor<FightUI>().btnWaWaJi;

        // It is hidden once every prize has been won.
        if (button.IsRunning)
        {
            robot.Tap(button);
        }
    }
}

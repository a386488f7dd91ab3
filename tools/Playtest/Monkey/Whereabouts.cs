using Bonkaro.Game.Rewards;

namespace Bonkaro.Playtest;

/// <summary>Where in the game the player is.</summary>
public static class Whereabouts
{
    public static bool IsRepairing =>
        Module.CurModuleType == ModuleType.Care && !Screens.Any(screen => screen is GetFightIconUI or LoadUI);

    public static bool IsInOpening =>
        Stage.Running<Skeleton>().Any(skeleton => skeleton.Name.StartsWith("skeletonKaiChang", StringComparison.Ordinal));

    /// <summary>Whether a screen is up under which a fight pauses.</summary>
    public static bool IsOverAFight =>
        Module.CurModuleType == ModuleType.Fight && Screens.Any(screen => screen is ChenLieGuiUI or ZhuaWaWaUI);

    /// <summary>The step of a repair; otherwise the mode and every screen that is open.</summary>
    public static IEnumerable<string> Places => IsRepairing
        ? [$"{Module.SceneName} {(IsInOpening ? "opening" : BaseStepMgr.CurStepName)}"]
        : Screens.Select(screen => screen.GetType().Name)
            .Prepend(Module.IsGlobal ? "no mode" : $"{Module.CurModuleType} {UserDataModel.LatelyPlayRole}");

    public static string Description => string.Join(", ", Places);

    private static BaseModule Module => ModuleMgr.Ins.CurModule;

    private static IEnumerable<BaseUI> Screens => Stage.Running<BaseUI>();
}

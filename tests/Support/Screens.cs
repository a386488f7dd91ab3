using Bonkaro.Playtest;

namespace Bonkaro.Tests;

public static class Screens
{
    /// <summary>Waits for the game to have started, and opens a screen as its opener would.</summary>
    public static T Open<T>(this Robot robot, params object?[] arguments)
        where T : BaseUI
    {
        robot.WaitUntil(() => !UIMgr.Ins.objSplashImage.Exists());
        UIMgr.Ins.OnClose<StartGameUI>();
        UIMgr.Ins.OnOpen<T>(arguments.Length == 0 ? null : new ArgTuple(arguments));
        robot.Step();
        var screen = robot.WaitFor<T>();
        robot.Wait(0.6f);
        return screen;
    }
}

namespace Bonkaro.Playtest;

/// <summary>Walks out of a doll's care during the opening and in the middle of every step, and checks that nothing stays behind.</summary>
public sealed class LeaveScenario : Scenario
{
    private const int CabinetFinger = 1;

    public override IEnumerable<string> Names => Roles.Select(role => $"leave{role}");

    public override void Prepare()
    {
        UserDataModel.SetUnlockedRole(Role);
        UserDataModel.IsHaveUndoneRoleCare = false;
    }

    public override void Play(Robot robot)
    {
        // Each round plays all the steps before the one it leaves, at full speed.
        robot.LongestLaunch = 4 * 60 * 60;
        robot.Tap(robot.ShowInCabinet(Role).btnCare);
        Leave(robot, "the opening");
        for (int steps = 0; PlayOnly(robot, steps); steps++)
        {
            // Sometimes the camera is still moving, sometimes the cards are up, sometimes the prop is at work under a finger.
            robot.Wait(robot.Random.Between(0, 1.2f));
            if (robot.Cards.Count > 0 && robot.Random.Next(3) > 0)
            {
                robot.PickCard(robot.ChooseCard());
                robot.Wait(robot.Random.Between(0, 1.2f));
            }

            robot.Press(Screen.Size / 2);
            robot.Move(Screen.Size * 0.55f, 0.2f);
            Leave(robot, BaseStepMgr.CurStepName);
        }
    }

    private static void Leave(Robot robot, string step)
    {
        robot.Doing($"leaving during {step}");
        robot.Tap(robot.Reach(robot.WaitFor<GameUI>().btnChenLieGui.Obj), CabinetFinger);
        robot.ReleaseAll();
        robot.Wait(3);
        robot.Check(robot.CanTap(robot.WaitFor<ChenLieGuiUI>().btnCare), "the cabinet to answer");
        robot.Check(!Stage.Running<AudioSource>().Any(source => source.Clip is not null), "silence");
        robot.Check(!Stage.Running<LineRenderer>().Any(), "no outline");
        robot.Check(!Stage.Running<BaseTool>().Any(), "no tool");
        robot.Check(robot.Cards.Count == 0, "no cards");
    }

    /// <returns>False when the care had no more steps than that.</returns>
    private bool PlayOnly(Robot robot, int steps)
    {
        robot.EnterCare(Role);
        return robot.PlayCareWhile(() => BaseStepMgr.CurStepIndex < steps);
    }
}

namespace Bonkaro.Playtest;

/// <summary>
/// The title and the settings: each switch off and on, and then each in turn left off alone across a relaunch, to be found as it was
/// left, whatever the switches are.
/// </summary>
public sealed class BootScenario : Scenario
{
    // How many switches the settings show. Each is left off alone in one launch and looked at in the next.
    private const int Switches = 3;

    public override IEnumerable<Action<Robot>> Relaunches =>
        Enumerable.Range(0, Switches).Select(left => (Action<Robot>)(robot => FindAsLeft(robot, left)));

    public override void Play(Robot robot)
    {
        robot.Shot("splash");
        var switches = OpenSettings(robot);
        foreach (bool wanted in (bool[])[false, true])
        {
            foreach (var toggle in switches)
            {
                robot.Tap(toggle);
                CheckShows(robot, toggle, wanted);
            }

            robot.Wait(0.4f);
            robot.Shot(wanted ? "all on" : "all off");
        }

        LeaveOffAlone(robot, switches, 0);
    }

    private static void FindAsLeft(Robot robot, int left)
    {
        var switches = OpenSettings(robot);
        foreach (var (i, toggle) in switches.Index())
        {
            CheckShows(robot, toggle, i != left);
        }

        LeaveOffAlone(robot, switches, left + 1);
    }

    // Leaves only this switch off, or every one on past the last, and goes back to the title.
    private static void LeaveOffAlone(Robot robot, List<Toggle> switches, int off)
    {
        foreach (var (i, toggle) in switches.Index())
        {
            if (toggle.IsOn != (i != off))
            {
                robot.Tap(toggle);
            }
        }

        robot.Tap(robot.WaitFor<SetUI>().btnClose);
        robot.Reach(robot.WaitFor<StartGameUI>().btnStart.Obj);
    }

    // A switch is on or off as it shows, by the mark that it draws when off.
    private static void CheckShows(Robot robot, Toggle toggle, bool on)
    {
        string state = on ? "on" : "off";
        robot.Check(toggle.IsOn == on, $"{toggle.Name} to be {state}");
        robot.Check(
            toggle.Obj.Find("Off") is { } mark && Robot.IsDrawn(mark) != on,
            $"{toggle.Name} to show that it is {state}");
    }

    private static List<Toggle> OpenSettings(Robot robot)
    {
        var title = robot.WaitFor<StartGameUI>();
        robot.Wait(1);
        robot.Shot("title");
        robot.Tap(title.btnSet);
        var settings = robot.WaitFor<SetUI>();
        robot.Wait(0.6f);
        robot.Shot("settings");
        List<Toggle> switches = [.. settings.Obj.AllInTree<Toggle>()];
        robot.Check(switches.Count == Switches, $"the settings to show {Switches} switches, not {switches.Count}");
        return switches;
    }
}

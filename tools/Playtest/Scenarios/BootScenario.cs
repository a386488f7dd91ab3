namespace Bonkaro.Playtest;

/// <summary>The title and the settings: each switch off and on, and one left off across a relaunch.</summary>
public sealed class BootScenario : Scenario
{
    public override IEnumerable<Action<Robot>> Relaunches => [FindMusicStillOff];

    public override void Play(Robot robot)
    {
        robot.Shot("splash");
        var settings = OpenSettings(robot);
        (Toggle Toggle, Func<bool> IsOn)[] switches =
        [
            (settings.toggleBgMusic, () => SetDataModel.BGMusicOn),
            (settings.toggleAudioEffect, () => SetDataModel.AudioEffectOn),
            (settings.toggleVibrate, () => SetDataModel.VibrateOn),
        ];
        foreach (bool wanted in (bool[])[false, true])
        {
            foreach (var (toggle, isOn) in switches)
            {
                robot.Tap(toggle);
                robot.Check(isOn() == wanted, $"{toggle.Name} to be {wanted}");
            }

            robot.Wait(0.4f);
            robot.Shot(wanted ? "all on" : "all off");
        }

        robot.Tap(settings.toggleBgMusic);
        robot.Tap(settings.btnClose);
        robot.Reach(robot.WaitFor<StartGameUI>().btnStart.Obj);
    }

    private static void FindMusicStillOff(Robot robot)
    {
        var settings = OpenSettings(robot);
        robot.Check(!settings.toggleBgMusic.IsOn && settings.toggleAudioEffect.IsOn && settings.toggleVibrate.IsOn);
    }

    private static SetUI OpenSettings(Robot robot)
    {
        var title = robot.WaitFor<StartGameUI>();
        robot.Wait(1);
        robot.Shot("title");
        robot.Tap(title.btnSet);
        var settings = robot.WaitFor<SetUI>();
        robot.Wait(0.6f);
        robot.Shot("settings");
        return settings;
    }
}

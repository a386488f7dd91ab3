using Bonkaro.Game.Framework;

namespace Bonkaro.Playtest;

/// <summary>Launches the game as far as its first module.</summary>
public sealed class BootScenario : Scenario
{
    public override void Play(Robot robot)
    {
        robot.WaitUntil(() => UserDataModel.FirstEnterGameVersion != "");
        robot.Shot("title");
    }
}

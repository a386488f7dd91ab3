using Bonkaro.Game.Decorate;

namespace Bonkaro.Playtest;

/// <summary>Saves the bear's looks again and again, for the test that kills the game meanwhile.</summary>
public sealed class RedressScenario : Scenario
{
    private const int Saves = 3;

    /// <summary>Goes into the dressing room and changes the eyes and the paint, so that a save has every kind of file to write.</summary>
    public static void ChangeLooks(Robot robot)
    {
        robot.EnterDressingRoom(1);
        foreach (string type in (string[])[DecorateTypes.Eyeball, DecorateTypes.Coloring])
        {
            robot.ChooseType(type);
            robot.TryOn(robot.Cards[robot.Picked.Count / 2 % 2]);
        }

        robot.SprayEveryLayer();
    }

    public override void Prepare() => FightScenario.OwnRepaired(1);

    public override void Play(Robot robot)
    {
        for (int i = 0; i < Saves; i++)
        {
            ChangeLooks(robot);
            robot.ConfirmLooks();
        }
    }
}

using Bonkaro.Playtest;

namespace Bonkaro.Tests.Fight;

/// <summary>What the tests of the fight share.</summary>
public static class Playroom
{
    public static FightRole Doll => FightRole.Ins;

    public static RoleDataModel Data => Doll.RoleData;

    /// <summary>Plays a static lambda as a child who has repaired every doll and won every weapon.</summary>
    public static void Play(Action<Robot> play) => Playthrough.Run(play, prepare: static () =>
    {
        FightScenario.OwnAllRepaired();
        FightScenario.OwnWeapons();
    });

    /// <summary>Enters the fight, lets the doll come to its feet, and takes a weapon.</summary>
    public static void Begin(this Robot robot, string? weapon = null, int role = 1)
    {
        robot.EnterFight(role);
        robot.Wait(3);
        if (weapon is not null)
        {
            robot.TakeWeapon(weapon);
        }
    }

    public static Vector2 At(float x, float y) => Robot.OnScreen(new(x, y));

    /// <summary>Takes the doll by a part, and moves it without letting go.</summary>
    public static void Carry(this Robot robot, string part, Vector2 to, int finger = 0)
    {
        robot.Catch(Robot.Part(part).Obj, finger);
        robot.Wait(0.15f);
        robot.Move(to, 1, finger);
    }
}

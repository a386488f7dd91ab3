namespace Bonkaro.Playtest;

/// <summary>Repairs, dresses and tumbles all five dolls twice in one launch, in the real window, to show whether memory creeps up.</summary>
public sealed class BenchMemoryScenario : Scenario
{
    private static readonly int[] Roles = [1, 2, 3, 4, 5];

    public override bool NeedsWindow => true;

    public override void Prepare() => Array.ForEach(Roles, FightScenario.OwnRepaired);

    public override void Play(Robot robot)
    {
        robot.IsHurrying = true;
        long first = MegabytesAfterJourney(robot);
        long second = MegabytesAfterJourney(robot);
        Console.WriteLine($"memory: first_mb={first} second_mb={second} growth_percent={(100 * second / first) - 100}");
    }

    private static long MegabytesAfterJourney(Robot robot)
    {
        foreach (int role in Roles)
        {
            robot.EnterCare(role);
            robot.PlayCare();
            robot.ReturnFromReward();
            BenchScenario.DressUp(robot, role);
            BenchScenario.Bombard(robot, role);
            robot.Tap(robot.WaitFor<FightUI>().btnChenLieGui);
        }

        robot.Wait(3);
        return Environment.WorkingSet >> 20;
    }
}

namespace Bonkaro.Playtest;

/// <summary>Hurries through the journey twice in one launch, in the real window, to show whether memory creeps up.</summary>
public sealed class BenchMemoryScenario : Scenario
{
    public override bool NeedsWindow => true;

    public override void Prepare() => BenchScenario.CompileArt();

    public override void Play(Robot robot)
    {
        robot.IsHurrying = true;
        long first = MegabytesAfterJourney(robot);
        long second = MegabytesAfterJourney(robot);
        Console.WriteLine($"memory: first_mb={first} second_mb={second} growth_percent={(100 * second / first) - 100}");
    }

    private static long MegabytesAfterJourney(Robot robot)
    {
        foreach (var leg in JourneyScenario.Legs)
        {
            leg(robot);
        }

        robot.Wait(3);
        return Environment.WorkingSet >> 20;
    }
}

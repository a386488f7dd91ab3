namespace Bonkaro.Playtest;

/// <summary>
/// Sensible play, broken off at any moment by a <see cref="Toddler"/>. It goes on every <see cref="Outing"/> at least once, and
/// leaves no step of a repair without a burst. Every fourth seed is a new player; the others own every doll.
/// "monkey-short" keeps to one doll, and stops after one round.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    private const float LeastSeconds = 30 * 60;

    public override IEnumerable<string> Names => ["monkey", "monkey-short"];

    private bool IsShort => Name != "monkey";

    private bool IsNewPlayer => Seed % 4 == 0;

    public override void Prepare()
    {
        if (!IsNewPlayer)
        {
            FightScenario.OwnAllRepaired();
        }
    }

    public override void Play(Robot robot)
    {
        robot.LongestLaunch = 2 * LeastSeconds;
        var play = new BrokenPlay(robot);
        robot.WaitFor<StartGameUI>();
        do
        {
            Round(robot).ForEach(play.GoOn);
        }
        while (!IsShort && robot.Elapsed < LeastSeconds);

        foreach (var (place, bursts) in play.Bursts)
        {
            Console.WriteLine($"{bursts,4} {place}");
        }

        Console.WriteLine($"{play.Bursts.Count} steps and screens had bursts in {robot.Elapsed / 60:0} minutes");
    }

    private List<Outing> Round(Robot robot)
    {
        int[] order = ConfigMgr.Ins.ConfigModel.roleOrder;
        int[] roles = IsShort ? [IsNewPlayer ? order[0] : robot.Random.Pick(order)] : order;
        Outing[] repairs = [.. roles.Select(Outing.Repair)];
        Outing[] others = [.. roles.Select(Outing.DressUp), .. roles.Select(Outing.Fight), .. Outing.Extras(robot.Random.Pick(roles))];

        // A new player gets each doll by repairing the one before.
        return IsNewPlayer ? [.. repairs, .. Shuffled(others)] : Shuffled([.. repairs, .. others]);

        List<Outing> Shuffled(Outing[] outings) => [.. outings.OrderBy(_ => robot.Random.Next())];
    }
}

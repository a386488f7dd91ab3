using System.Reflection;
using System.Text.Json;

namespace Bonkaro.Playtest;

/// <summary>Plays scenarios, each launch in a fresh copy of the game. The command line and the tests both come here.</summary>
public static class Playthrough
{
    public static void Run(string scenario, int seed) => Run(scenario, new PlayOptions { Seed = seed });

    /// <summary>Plays every launch of a scenario, and throws where the robot sticks.</summary>
    public static void Run(string scenario, PlayOptions? options = null)
    {
        using var temp = new TempFolder();
        string packed = Pack(options, temp);
        Dictionary<string, string> notes = [];
        List<string> pictures = [];
        try
        {
            bool hasMore = true;
            for (int launch = 0; hasMore; launch++)
            {
                hasMore = FreshCopy.Call(PlayLaunch, scenario, launch, packed, notes, pictures) is true;
            }
        }
        finally
        {
            ContactSheet.WriteAll(pictures, $"{scenario}-sheet");
        }
    }

    /// <summary>Plays one launch with a static lambda in place of a scenario. So must <paramref name="prepare"/> be.</summary>
    public static void Run(Action<Robot> play, PlayOptions? options = null, Action? prepare = null)
    {
        using var temp = new TempFolder();
        FreshCopy.Call(PlayLambda, play.Method, prepare?.Method, Pack(options, temp));
    }

    /// <summary>Plays one launch with a static lambda, from the start of the first step of a doll's care.</summary>
    public static void RunCare(int role, Action<Robot> play)
    {
        using var temp = new TempFolder();
        FreshCopy.Call(PlayCareLambda, role, play.Method, Pack(null, temp));
    }

    // As text, because the fresh copy has a PlayOptions type of its own.
    private static string Pack(PlayOptions? options, TempFolder temp) =>
        JsonSerializer.Serialize((options ?? new()) with { DataFolder = options?.DataFolder ?? temp.Path });

    private static PlayOptions Unpack(string packed) => JsonSerializer.Deserialize<PlayOptions>(packed)!;

    /// <returns>Whether another launch follows.</returns>
    private static bool PlayLaunch(string name, int launch, string packed, Dictionary<string, string> notes, List<string> pictures)
    {
        var scenario = Scenario.All().Single(candidate => candidate.Name == name);
        Action<Robot>[] launches = [scenario.Play, .. scenario.Relaunches];
        var options = Unpack(packed);
        scenario.Seed = options.Seed;
        options = options with { Settings = options.Settings ?? scenario.Settings, InWindow = options.InWindow || scenario.NeedsWindow };
        using var robot = new Robot(options, name, notes, pictures, launch + 1);
        robot.Play(launch == 0 ? scenario.Prepare : null, launches[launch]);
        return launch + 1 < launches.Length;
    }

    private static void PlayCareLambda(int role, MethodBase play, string packed)
    {
        using var robot = new Robot(Unpack(packed), "test", [], []);
        robot.Play(() => CareScenario.Own(role), _ =>
        {
            robot.EnterCare(role);
            FreshCopy.Invoke(play, robot);
        });
    }

    private static void PlayLambda(MethodBase play, MethodBase? prepare, string packed)
    {
        using var robot = new Robot(Unpack(packed), "test", [], []);
        robot.Play(prepare is null ? null : () => FreshCopy.Invoke(prepare), _ => FreshCopy.Invoke(play, robot));
    }
}

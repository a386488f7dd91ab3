using System.Text.Json;

namespace Bonkaro.Playtest;

/// <summary>Something for the robot to play. Every subclass is found by itself; it succeeds by returning.</summary>
public abstract class Scenario
{
    /// <summary>The numbers of the dolls.</summary>
    public static IReadOnlyList<int> Roles { get; } = [1, 2, 3, 4, 5];

    /// <summary>What it is called on the command line: ClawMachineScenario is "claw-machine". One class may take several.</summary>
    public virtual IEnumerable<string> Names =>
        [JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Scenario), ""))];

    /// <summary>The one of its <see cref="Names"/> that is being played.</summary>
    public string Name { get; private set; } = "";

    public int Seed { get; internal set; }

    /// <summary>The contents of the settings file, if the scenario needs one.</summary>
    public virtual string? Settings => null;

    public virtual bool NeedsWindow => false;

    /// <summary>
    /// What to play after quitting and launching again on the same data folder, an entry for each launch. Every launch has a new
    /// instance of the scenario: only <see cref="Robot.Notes"/> and the data folder carry over.
    /// </summary>
    public virtual IEnumerable<Action<Robot>> Relaunches => [];

    /// <summary>The doll's number, with which the name of a scenario for each doll ends.</summary>
    protected int Role => Name[^1] - '0';

    public static IEnumerable<Scenario> All() =>
        typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .SelectMany(type => Create(type, "").Names.Select(name => Create(type, name)));

    /// <summary>Fills the new data folder, which is open, before the first launch starts.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Plays the first launch, from its first frame.</summary>
    public abstract void Play(Robot robot);

    private static Scenario Create(Type type, string name)
    {
        var scenario = (Scenario)Activator.CreateInstance(type)!;
        scenario.Name = name;
        return scenario;
    }
}

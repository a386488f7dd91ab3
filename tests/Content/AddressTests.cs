/*
 * Checks that the names spelled out in code and content lead to something that exists. One test
 * builds the whole catalog through Inventory, gathers names by reflection and by GameSource's
 * search of the source text, and lists what is missing. The other plays the dressing room and
 * tries on the cards, which covers addresses put together at run time. DollOf ties a type or
 * source file to its doll.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Bonkaro.Playtest;
using Bonkaro.Tests.Framework;

namespace Bonkaro.Tests.Content;

/// <summary>The rules reach content by name alone, so no compiler sees that the two agree.</summary>
public sealed class AddressTests
{
    /// <summary>
    /// The Inventory constructor does the building, so a template that throws or an empty picture
    /// fails the test before any name is compared.
    /// </summary>
    [Fact]
    public void EverythingBuildsAndEveryNameThatTheGameAsksForIsThere() => Fresh.Run(static () =>
    {
        using var game = TestGame.AtTitle();
        var inventory = new Inventory();
        // The lazy queries run here, while the game is still up, and their results are joined into
        // one list, so that a single run reports every missing name.
        string[] missing =
        [
            .. AddressesOfTypes().Where(address => !Assets.Catalog.Has(address)),
            .. MissingAddresses(),
            .. MissingSounds(),
            .. MissingFromSkeletons(inventory),
            .. MissingTexts(inventory),
        ];
        Assert.True(missing.Length == 0, string.Join('\n', missing));
    });

    /// <summary>Skins, ears, faces and brains are loaded by addresses that are put together from the card.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryCardOfTheDressingRoomCanBeWorn(int role) => Playthrough.Run(
        static robot =>
        {
            // The lambda is static and cannot capture the role, so the role number travels as the
            // seed: seed 3 opens the dressing room of doll 3.
            robot.EnterDressingRoom(robot.Options.Seed);
            // Names are copied to a list first, and each card is looked up again by name, because
            // the taps below work on the live cards.
            foreach (string type in robot.TypeCards.Select(card => card.LocalizedID).ToList())
            {
                robot.ChooseType(type);
                foreach (string name in robot.Cards.Select(card => card.IconName).ToList())
                {
                    robot.WaitUntil(() => robot.Cards.Any(robot.CanTap));
                    robot.TryOn(robot.Cards.Single(card => card.IconName == name));
                }
            }
        },
        new() { Seed = role },
        prepare: FightScenario.OwnAllRepaired);

    /// <summary>
    /// Only concrete types count. A screen gives its address, a module that is not global its
    /// scene, and a tool in a doll's namespace the address made from role and type name. A tool
    /// outside such a namespace gives none.
    /// </summary>
    private static IEnumerable<string> AddressesOfTypes()
    {
        foreach (var type in typeof(BaseTool).Assembly.GetTypes().Where(type => !type.IsAbstract))
        {
            if (type.GetCustomAttribute<UIAttribute>() is { } screen)
            {
                yield return screen.Address;
            }
            else if (type.GetCustomAttribute<ModuleAttribute>() is { IsGlobal: false } module)
            {
                yield return module.SceneName;
            }
            else if (type.IsSubclassOf(typeof(BaseTool)) && DollOf(type.Namespace!) is { } role)
            {
                yield return BaseStepMgr.ToolAddress(role, type.Name);
            }
        }
    }

    // What a text interpolates, or puts in front, may be anything.
    private static IEnumerable<string> MissingAddresses() =>
        from asked in GameSource.Find("""\$?"([\w{}]+/[^"\s]+\.(?:png|spriteatlas|prefab)|(?:Fight|Care_?)Role\{[^"\s]+)""")
        let shape = new Regex($"{string.Join(".+", Regex.Split(asked.Name, @"\{.*?\}").Select(Regex.Escape))}$")
        where !Assets.Catalog.Addresses.Any(shape.IsMatch)
        select $"{asked}: no such address";

    /// <summary>
    /// One suffix is enough: a sound asked for as "x" is present if any "Audios/x.&lt;suffix&gt;"
    /// is in the catalog.
    /// </summary>
    private static IEnumerable<string> MissingSounds() =>
        from asked in GameSource.Find("""\b(?:PlaySound|Buzz|Explode)\("(\w+)""")
        where !Enum.GetNames<EAudioSuffix>().Any(suffix => Assets.Catalog.Has($"Audios/{asked.Name}.{suffix}"))
        select $"{asked}: no such sound";

    /// <summary>
    /// The owner narrows the search to addresses containing "Role1", for example, when the asking
    /// file belongs to doll 1. For other files it is empty, which every address contains, so any
    /// skeleton may supply the name.
    /// </summary>
    private static IEnumerable<string> MissingFromSkeletons(Inventory inventory)
    {
        (string What, string Pattern, Func<Skeleton, IEnumerable<string>> Names)[] kinds =
        [
            ("clip", """(?:\bSetAnimation\(|\bHoldToPlay\([\w.]+, )"(\w+)""", skeleton => skeleton.Clips.Select(clip => clip.Name)),
            ("event", """(?:\.OnEvent\(|\.Reaches\(|untilEvent: )"(\w+)""", EventsOf),
            ("slot", """\.(?:ChangeSkin|HideSlot|Part|Slot)\("([\w-]+)""", PartsOf),
        ];

        // A doll's own tools must find their names in that doll's content.
        return
            from kind in kinds
            from asked in GameSource.Find(kind.Pattern)
            let owner = DollOf(asked.File) is { } role ? $"Role{role}" : ""
            where !inventory.All<Skeleton>(owner).SelectMany(kind.Names).Contains(asked.Name)
            select $"{asked}: no such {kind.What}";
    }

    private static IEnumerable<string> MissingTexts(Inventory inventory)
    {
        var rows = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Local/MultiLanguage.txt")).Select(line => line.Split('\t'));
        // A row counts as translated only with at least three columns and text in both the second
        // and the third. Its first column is the key.
        var translated = rows.Where(row => row is [_, not "", not "", ..]).Select(row => row[0]);
        return inventory.All<LocalizedText>().Select(text => text.key)
            .Concat(inventory.All<LocalizedStyledText>().Select(text => text.key))
            .Concat(GameSource.Find("\"(ID_\\d+)\"").Select(asked => asked.Name))
            .Except(translated)
            .Select(id => $"{id}: no text in both languages");
    }

    private static IEnumerable<string> EventsOf(Skeleton skeleton) =>
        skeleton.Clips.SelectMany(clip => clip.Events).Select(cue => cue.Name);

    private static IEnumerable<string> PartsOf(Skeleton skeleton) => skeleton.Obj.Tree().Select(part => part.Name);

    /// <summary>
    /// The role must stand as a whole word with a single digit: "Care/Role1/X.cs" and "Care.Role1"
    /// give 1, while "CareRole1" and "Role12" give null.
    /// </summary>
    private static int? DollOf(string name) =>
        Regex.Match(name, @"\b[Rr]ole(\d)\b") is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;
}

namespace Bonkaro.Game.Decorate;

/// <summary>The ids of the type cards, which are also the names of their icons.</summary>
public static class DecorateTypes
{
    public const string Eyeball = nameof(Eyeball);
    public const string Front = nameof(Front);
    public const string Head = nameof(Head);
    public const string Back = nameof(Back);
    public const string Hair = nameof(Hair);
    public const string Filler = nameof(Filler);
    public const string Cardiac = nameof(Cardiac);
    public const string Coloring = nameof(Coloring);
    public const string Skin = nameof(Skin);
    public const string Ear = nameof(Ear);

    /// <summary>In card order. A visit opens on the first, so those that show the whole doll lead.</summary>
    public static IReadOnlyList<string> All { get; } = [Skin, Hair, Ear, Eyeball, Head, Front, Back, Coloring, Filler, Cardiac];
}

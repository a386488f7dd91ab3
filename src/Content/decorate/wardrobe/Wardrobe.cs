namespace Bonkaro.Content.Decorate;

/// <summary>
/// Everything that the dolls share and children collect. A name ends in its card number; "sd" in it makes a gift for the prize
/// wheel, and "sl" a brain that makes an angel. AdPosConfig.json says which pieces have to be won.
/// </summary>
public sealed class Wardrobe : IContentPack
{
    /// <summary>Worn on the eyes' centres; an eye's radius is 1.5.</summary>
    public static EyeRack Eyes { get; } = new("eyes", Numbered("yanqiu", 8, gifts: 7));

    /// <summary>Worn on the top of a head that is 15 wide.</summary>
    public static Rack Head { get; } = new("head", Numbered("toushi", 8, gifts: [7, 8]));

    /// <summary>Worn just under the chin, on a neck that is 7 wide.</summary>
    public static Rack Chest { get; } = new("chest", Numbered("xiongshi", 6, gifts: 6));

    /// <summary>Worn between the shoulders, behind the doll; they span 26.</summary>
    public static Rack Back { get; } = new("back", Numbered("beishi", 6, gifts: 6));

    /// <summary>Worn on the knot; they are 9 wide.</summary>
    public static Rack Bows { get; } = new("bows", Numbered("hudiejie", 6, gifts: 6));

    /// <summary>They are 5 wide.</summary>
    public static Rack Hearts { get; } = new("hearts", Numbered("xinzang", 6, gifts: 6));

    /// <summary>They are 6.6 wide.</summary>
    public static Rack Stuffings { get; } = new("stuffings", Numbered("tianchongwu", 4));

    public static Rack Colours { get; } = new("colours", Numbered("yanse", 10, gifts: 4));

    /// <summary>They are 8 wide, and their pieces 2.</summary>
    public static BrainRack Brains { get; } = new(NaoZiPenSheGuan.AllNaoZiCount);

    public static IReadOnlyList<Rack> Racks { get; } = [Eyes, Head, Chest, Back, Bows, Hearts, Stuffings, Colours, Brains];

    public void Register(AssetCatalog catalog)
    {
        Brains.RegisterPieces(catalog);
        foreach (var rack in Racks)
        {
            foreach (string name in rack.Names)
            {
                catalog.Atlas(StrConst.DiyAtlas).Add(name, () => rack.Icon(name));
            }
        }
    }

    private static string[] Numbered(string kind, int count, params int[] gifts) =>
        [.. Enumerable.Range(1, count).Select(number => gifts.Contains(number) ? $"{kind}_sd_{number}" : $"{kind}_{number}")];
}

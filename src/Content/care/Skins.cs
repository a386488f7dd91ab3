namespace Bonkaro.Content.Care;

/// <summary>A doll's four skins: its plain body sheet, and that sheet's themes "skin2" to "skin4".</summary>
public static class Skins
{
    public static IReadOnlyList<int> Numbers { get; } = [1, 2, 3, 4];

    public static Sheet Load(string bodyPath, int skin) => Sheet.Load(bodyPath, skin == 1 ? null : $"skin{skin}");

    /// <summary>A picture for each skin, in card order.</summary>
    public static List<Sprite> Cards(Func<int, Sprite> card) => [.. Numbers.Select(card)];
}

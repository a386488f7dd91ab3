namespace Bonkaro.Content.Decorate;

/// <summary>Vessels full of sweets, stars or gears. The angels' are on one sheet and the devils' on another.</summary>
public sealed class BrainRack(IReadOnlyDictionary<string, int> brains) : Rack("brains", [.. brains.Keys])
{
    /// <summary>Names the pieces that the brain tube shoots.</summary>
    public void RegisterPieces(AssetCatalog catalog)
    {
        foreach (var (name, pieces) in brains)
        {
            foreach (int number in Enumerable.Range(1, pieces))
            {
                catalog.AddSprite($"CommonNaoZi/{name}/{name}_{number}.png", () => Piece($"{name}_{number}"));
            }
        }
    }

    protected override Sheet SheetOf(string name) =>
        Sheet.Load(name.Contains("_sl_", StringComparison.Ordinal) ? "decorate/brains-sweet" : "decorate/brains-cheeky");
}

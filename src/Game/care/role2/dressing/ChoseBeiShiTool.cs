/*
 * Supplies the beiList renderers and a framing; Role2Picker does the rest.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Picks her back ornament.</summary>
public sealed class ChoseBeiShiTool() : Role2Picker(new(0, 20.1f), size: 30)
{
    protected override List<SpriteRenderer> OptionsOf(Role2Layer body) => body.beiList;
}

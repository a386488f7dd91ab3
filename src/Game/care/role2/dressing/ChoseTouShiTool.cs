/*
 * Supplies the touList renderers and a framing; Role2Picker does the rest.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Picks her head ornament.</summary>
public sealed class ChoseTouShiTool() : Role2Picker(new(0, 34.1f), size: 21)
{
    protected override List<SpriteRenderer> OptionsOf(Role2Layer body) => body.touList;
}

/*
 * Supplies the paint layers before the base initialises, then frames the doll, centred on height 0
 * while decorating.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Spray-paints the dinosaur.</summary>
public sealed class PenSeTool : BasePenSe
{
    public override void OnInit()
    {
        allPenSeSr = CareRole4.Ins.allPaintSr;
        base.OnInit();
        FrameCamera(IsDecorating ? CareRole4.Middle.WithY(0) : CareRole4.Middle, CareRole4.WholeView);
    }
}

/*
 * Hands the bear's paint layers to the shared spray tool before its set-up runs.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Spray-paints the bear.</summary>
public sealed class PenSeTool : BasePenSe
{
    public override void OnInit()
    {
        allPenSeSr = CareRole1.Ins.allPaintSr;
        base.OnInit();
        FrameCamera(new(0, 19), size: 29);
    }
}

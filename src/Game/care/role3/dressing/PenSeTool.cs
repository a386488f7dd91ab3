/*
 * Hands the robot's paint layers to the base class before its OnInit, which runs last.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Spray-paints the robot.</summary>
public sealed class PenSeTool : BasePenSe
{
    public override void OnInit()
    {
        allPenSeSr = CareRole3.Ins.allPaintSr;
        FrameCamera(new(0, IsDecorating ? -8 : -5), CareRole3.WholeView);
        base.OnInit();
    }
}

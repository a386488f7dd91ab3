/*
 * Sets the eye sprites as targets before the base initialises, then moves the camera to them.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Picks the dinosaur's eyes.</summary>
public sealed class ChoseYanJingTool : BaseChoseYanJingTool
{
    public override void OnInit()
    {
        TargetSr = CareRole4.Ins.allYanJing;
        base.OnInit();
        FrameCamera(new(0, 11), size: 16);
    }
}

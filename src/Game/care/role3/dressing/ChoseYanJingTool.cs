/*
 * Hands the robot's eye sprites to the base class before its OnInit, then frames the face.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Picks the robot's eyes.</summary>
public sealed class ChoseYanJingTool : BaseChoseYanJingTool
{
    public override void OnInit()
    {
        TargetSr = CareRole3.Ins.allYanQiu;
        base.OnInit();
        FrameCamera(new(0, 9), size: 20);
    }
}

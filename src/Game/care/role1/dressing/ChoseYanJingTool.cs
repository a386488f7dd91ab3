/*
 * Points the shared eye picker at the bear's eyes before the base set-up runs, then frames them.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Picks the bear's eyes.</summary>
public sealed class ChoseYanJingTool : BaseChoseYanJingTool
{
    public override void OnInit()
    {
        TargetSr = CareRole1.Ins.roleLayer.yanQiu;
        base.OnInit();
        FrameCamera(new(0, 33), size: 16);
    }
}

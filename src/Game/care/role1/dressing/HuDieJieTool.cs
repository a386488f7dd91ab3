/*
 * Points the shared decoration picker at the bear's bows, after the base set-up and the framing.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Picks the bear's bow.</summary>
public sealed class HuDieJieTool : BaseZhuangShi
{
    public override void OnInit()
    {
        base.OnInit();
        FrameCamera(new(0, 28), size: 19);
        TargetSr = CareRole1.Ins.roleLayer.srHuDieJie;
    }
}

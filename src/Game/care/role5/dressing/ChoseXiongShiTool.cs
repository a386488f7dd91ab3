/*
 * Points the shared ornament picker at the chest layers before its setup, then closes in on the
 * centre.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Picks the koala's chest ornament.</summary>
public sealed class ChoseXiongShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = CareRole5.Ins.allXiongShi;
        base.OnInit();
        FrameCamera(default, size: 25);
    }
}

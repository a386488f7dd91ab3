/*
 * Points the shared ornament picker at the back layers before its setup, then frames the whole
 * koala.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Picks the koala's back ornament.</summary>
public sealed class ChoseBeiShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = CareRole5.Ins.allBeiShi;
        base.OnInit();
        FrameCamera(default, CareRole5.WholeView);
    }
}

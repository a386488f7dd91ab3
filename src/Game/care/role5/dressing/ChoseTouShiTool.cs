/*
 * Points the shared ornament picker at the head layers before its setup, then closes in above
 * centre.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Picks the koala's head ornament.</summary>
public sealed class ChoseTouShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = CareRole5.Ins.allTouShi;
        base.OnInit();
        FrameCamera(new(0, 10), size: 25);
    }
}

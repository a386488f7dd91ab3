namespace Bonkaro.Game.Care.Role3;

/// <summary>Picks an ornament for the robot's head.</summary>
public sealed class ChoseTouShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        base.OnInit();
        FrameCamera(new(0, 10), size: 25);
        TargetSr = CareRole3.Ins.allTouShi;
    }
}

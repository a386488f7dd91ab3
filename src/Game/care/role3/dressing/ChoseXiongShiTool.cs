namespace Bonkaro.Game.Care.Role3;

/// <summary>Picks an ornament for the robot's chest.</summary>
public sealed class ChoseXiongShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        base.OnInit();
        FrameCamera(new(0, 10), size: 25);
        TargetSr = CareRole3.Ins.allXiongShi;
    }
}

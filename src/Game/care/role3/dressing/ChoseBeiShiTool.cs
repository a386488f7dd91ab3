namespace Bonkaro.Game.Care.Role3;

/// <summary>Picks an ornament for the robot's back.</summary>
public sealed class ChoseBeiShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        base.OnInit();
        FrameCamera(new(0, -8), CareRole3.WholeView);
        TargetSr = CareRole3.Ins.allBeiShi;
    }
}

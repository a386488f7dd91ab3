namespace Bonkaro.Game.Care.Role4;

/// <summary>Picks what the dinosaur wears on its chest.</summary>
public sealed class ChoseXiongShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = CareRole4.Ins.allXiongBuZhuangShi;
        base.OnInit();
        FrameCamera(new(0, 11), size: 16);
    }
}

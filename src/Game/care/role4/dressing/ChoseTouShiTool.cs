namespace Bonkaro.Game.Care.Role4;

/// <summary>Picks what the dinosaur wears on its head.</summary>
public sealed class ChoseTouShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = CareRole4.Ins.allTouShi;
        base.OnInit();
        FrameCamera(new(0, 15), size: 16);
    }
}

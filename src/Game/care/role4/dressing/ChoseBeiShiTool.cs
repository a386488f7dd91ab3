namespace Bonkaro.Game.Care.Role4;

/// <summary>Picks what the dinosaur wears on its back.</summary>
public sealed class ChoseBeiShiTool : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = CareRole4.Ins.allBeiBuZhuangShi;
        base.OnInit();
        FrameCamera(CareRole4.Middle, CareRole4.WholeView);
    }
}

namespace Bonkaro.Game.Care.Role1;

/// <summary>Picks the bear's eyes.</summary>
public sealed class ChoseYanJingTool : BaseZhuangShi
{
    public override void OnInit()
    {
        TargetSr = CareRole1.Ins.roleLayer.yanQiu;
        base.OnInit();
        FrameCamera(new(0, 33), size: 16);
    }

    protected override void OnSelectCard(Sprite sprite)
    {
        base.OnSelectCard(sprite);
        Buzz("DaiYanJing");
    }
}

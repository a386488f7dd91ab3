namespace Bonkaro.Game.Care;

/// <summary>An eye picker whose eyes click into place.</summary>
public abstract class BaseChoseYanJingTool : BaseZhuangShi
{
    protected override void OnSelectCard(Sprite sprite)
    {
        base.OnSelectCard(sprite);
        Buzz("DaiYanJing");
    }
}

/*
 * Waits for the water animation, which is given WashClean to swap the dirt and foam for drops, and
 * then for the player to pick a prop and rub those drops away.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Rinses her, and dries off the drops.</summary>
public sealed class ChongXiAndCaGanTool : CleaningTool
{
    public required WaterAnimator waterAnimator;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameDoll();
        yield return Wait.For(done => waterAnimator.Play(done, WashClean));
        yield return PickProp();
        yield return CleanAllOver(Body.srShuiZi);
        Body.srShuiZi.Obj.Active = false;
        FinishStep();
    }

    private static void WashClean()
    {
        SpriteRenderer[] washedOff =
            [Body.wuGou, Body.QingJieJiCeng, Body.paoMo_SuLiaoShua, Body.paoMo_XiaoMuShua, Body.paoMo_DianDongShua];
        // Which foam is showing depends on the brush that was used, so all three are hidden.
        Array.ForEach(washedOff, layer => layer.Obj.Active = false);
        Body.srShuiZi.Obj.Active = true;
    }
}

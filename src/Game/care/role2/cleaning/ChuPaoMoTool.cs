namespace Bonkaro.Game.Care.Role2;

/// <summary>Scrubs her into a lather. Each brush raises its own foam, so they must be held in the order below.</summary>
public sealed class ChuPaoMoTool : CleaningTool
{
    protected override IEnumerable<Wait> Story()
    {
        SpriteRenderer[] paoMoCeng = [Body.paoMo_SuLiaoShua, Body.paoMo_XiaoMuShua, Body.paoMo_DianDongShua];
        yield return FrameDoll();
        yield return PickProp();
        yield return CleanAllOver(paoMoCeng[allProps.IndexOf(Prop)]);
        FinishStep();
    }
}

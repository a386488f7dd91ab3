using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role1;

/// <summary>Picks the bear's skin.</summary>
public sealed class ChosePiFuTool : BaseTool
{
    public override void OnInit()
    {
        base.OnInit();
        CareRole1.Ins.ShowOnly(CareRole1.Ins.objPenSe);
        FrameCamera(new(0, 19), size: 29);
        OfferCards(OnSelectCard, onOpened: OnCardsOpened);
    }

    private void OnCardsOpened(ToolSelectUI strip)
    {
        strip.IsCanCancel = false;
        if (!IsDecorating)
        {
            strip.DefaultOptions(allIcon[0]);
        }
    }

    private void OnSelectCard(Sprite sprite)
    {
        SelectedIndex = Util.GetSpriteNameIndex(sprite);
        if (IsDecorating)
        {
            Role1DecorateHandler.PiFuIndex = SelectedIndex;
        }

        CareRole1.Ins.ChangePiFu(SelectedIndex);
        if (!IsFinish)
        {
            FinishStep();
        }
    }
}

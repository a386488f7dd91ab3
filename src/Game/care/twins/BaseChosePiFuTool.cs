namespace Bonkaro.Game.Care;

/// <summary>The skin picker. A skin cannot be taken back, and in the care the first one is picked to begin with.</summary>
public abstract class BaseChosePiFuTool : BaseTool, IPicker
{
    protected abstract ICareRole Doll { get; }

    public override void OnInit()
    {
        base.OnInit();
        ShowDoll();
        OfferCards(OnSelectCard, onOpened: OnOpened);
    }

    protected virtual void ShowDoll() => FrameCamera(IsDecorating ? new(0, -8) : default, size: IsDecorating ? 43 : 50);

    /// <summary>Tells the doll's decorate handler which skin is on.</summary>
    protected abstract void SetPiFuIndex(int skin);

    private void OnOpened(ToolSelectUI strip)
    {
        strip.IsCanCancel = false;
        if (!IsDecorating)
        {
            strip.DefaultOptions(allIcon[0]);
        }
    }

    private void OnSelectCard(Sprite card)
    {
        SelectedIndex = Util.GetSpriteNameIndex(card);
        if (IsDecorating)
        {
            SetPiFuIndex(SelectedIndex);
        }

        Doll.ChangePiFu(SelectedIndex);
        FinishOnce();
    }
}

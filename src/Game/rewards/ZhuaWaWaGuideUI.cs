namespace Bonkaro.Game.Rewards;

/// <summary>A popup that hands out the day's free tickets and leads into the claw machine.</summary>
[UI("ZhuaWaWaGuideUI", EUIType.TopCanvas)]
public sealed class ZhuaWaWaGuideUI : BaseUI
{
    public required Button btnGoZhuaWaWa;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnGoZhuaWaWa.BindEvent(OnClickBtnGoZhuaWaWa);
    }

    private void OnClickBtnGoZhuaWaWa()
    {
        OnClose();
        UserDataModel.TicketCount += ConfigMgr.Ins.ConfigModel.everyDayFreeZhuaQuTimes;
        UIMgr.Ins.OnClose<ChenLieGuiUI>();
        ZhuaWaWaUI.OpenFromCabinet();
    }
}

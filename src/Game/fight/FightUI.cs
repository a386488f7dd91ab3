/*
 * Shows the doll's health as a fraction and leads out of the fight. Both buttons stop the clock
 * before they open another screen, but it starts again in different ways: the claw machine is
 * handed OnBackFromWaWaJi, while a visit to the cabinet relies on FightModule.OnUnload. The bar
 * closes itself at death, after the last health change has been shown.
 */
using Bonkaro.Game.Rewards;

namespace Bonkaro.Game.Fight;

/// <summary>The health bar, the tickets, and the ways to the cabinet and the claw machine, under which the fight pauses.</summary>
[UI("FightUI", EUIType.BaseCanvas)]
public sealed class FightUI : BaseUI
{
    public required Slider sliderHp;
    public required Button btnChenLieGui;
    public required Button btnWaWaJi;
    public required SceneObject objWaWaJiReddot;
    public required TicketCountView ticketCountView;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        this.RegHandler(ETumblet.OnHPChanged, OnHPChanged);
        this.RegHandler(ETumblet.OnDeath, OnClose);
        ShowReddot();
        btnChenLieGui.BindEvent(OnClickBtnChenLieGui);
        btnWaWaJi.BindEvent(OnClickBtnWaWaJi);
        ticketCountView.OnInit();
        btnWaWaJi.Obj.Active = UserDataModel.IsHaveLockIcon;
    }

    private static void OnClickBtnChenLieGui()
    {
        Clock.Scale = 0;
        UIMgr.Ins.OnOpen<ChenLieGuiUI>();
    }

    private void OnClickBtnWaWaJi()
    {
        Clock.Scale = 0;
        UIMgr.Ins.OnOpen<ZhuaWaWaUI>(new ArgTuple((Action)OnBackFromWaWaJi));
    }

    private void OnBackFromWaWaJi()
    {
        Clock.Scale = 1;
        ShowReddot();
    }

    /// <summary>
    /// Evaluated only at the start and on the return from the claw machine, not whenever the ticket
    /// count changes.
    /// </summary>
    private void ShowReddot() => objWaWaJiReddot.Active = UserDataModel.TicketCount > 0;

    /// <summary>
    /// With a maximum of 20, a bomb that takes 3 gives 17 / 20 = 0.85.
    /// </summary>
    private void OnHPChanged() => sliderHp.Value = FightRole.Ins.RoleData.HP / ConfigData.HPMax;
}

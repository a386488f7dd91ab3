/*
 * Adds one share to the stored bar on opening, then animates the label and slider from the old
 * value to the new. Only when that animation completes does OnCharged choose the buttons and, for
 * a full bar, turn it into a ticket. From there the player goes on to the cabinet or the claw
 * machine, and both ways close this screen and unload the current module. The bar and the day's
 * count live in Prefs, so they outlast the screen.
 */
namespace Bonkaro.Game.Rewards;

/// <summary>Charges the ticket bar after a fight, by a share that shrinks with every ticket already earned that day.</summary>
[UI("TicketChargeUI", EUIType.BaseCanvas)]
public sealed class TicketChargeUI : BaseUI
{
    public required Text txtProgress;
    public required Slider sliderProgress;
    public required Button btnGoWaWaJi;
    public required Button btnContinue;
    public required Button btnRewardAd;
    public required SceneObject objTicket;

    public static float Progress
    {
        get => Prefs.GetFloat("TicketsProgress");
        private set => Prefs.SetFloat("TicketsProgress", value);
    }

    public static int TodayGetTicketCount
    {
        get => Prefs.GetInt(TodayKey);
        private set => Prefs.SetInt(TodayKey, value);
    }

    /// <summary>
    /// The date in the key restarts the count each day without a reset, and the invariant format
    /// keeps the key the same under any device culture.
    /// </summary>
    private static string TodayKey => FormattableString.Invariant($"TodayGetTicketCount_{Clock.Now:yy-MM-dd}");

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnContinue.BindEvent(OnClickBtnContinue);
        btnGoWaWaJi.BindEvent(OnClickBtnGoWaWaJi);
        btnRewardAd.BindEvent(OnClickBtnRewardAd);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        float[] shares = ConfigMgr.Ins.ConfigModel.ticketChargeRatio;
        float before = Progress;
        // Tickets beyond the table use its last share: with three shares, a count of 5 reads index
        // 2. Overflow is dropped, so 0.9 plus 0.3 is stored as 1. Saving before the animation
        // keeps the charge if the screen goes away early.
        Progress = Math.Clamp(before + shares[Math.Clamp(TodayGetTicketCount, 0, shares.Length - 1)], 0, 1);
        ShowCharge(before);
        Tweens.Value(this, () => before, ShowCharge, Progress, 2).OnComplete(OnCharged);
        DaDianMgr.ShowEvent("all", "content", "pageview_general", ("page_id", "ending_page"), ("pageinfo", "hitend"));
    }

    private void ShowCharge(float value)
    {
        // The cast cuts the fraction off, so 0.999 reads 99% and a bar that is not full never
        // shows 100%.
        txtProgress.Content = $"{(int)(value * 100)}%";
        sliderProgress.Value = value;
    }

    private void OnCharged()
    {
        // Must be read before the reset below, which sets Progress back to 0.
        bool isFull = Progress >= 1;
        btnGoWaWaJi.Obj.Active = btnRewardAd.Obj.Active = objTicket.Active = isFull;
        btnContinue.Obj.Active = !isFull;
        if (isFull)
        {
            // One change, so that no crash empties the bar without giving its ticket.
            SaveFile.Together(() =>
            {
                Progress = 0;
                UserDataModel.TicketCount++;
                TodayGetTicketCount++;
            });

            DaDianMgr.TaskEvent("ending_page", "content", "ticket_get", ("get_ticket", "ending_page2"));
        }
    }

    private void OnClickBtnContinue()
    {
        AdMgr.Ins.ShowInterstitial();
        LeaveTheFight();
        UIMgr.Ins.OnOpen<ChenLieGuiUI>();
    }

    private void OnClickBtnGoWaWaJi()
    {
        AdMgr.Ins.ShowInterstitial();
        BtnGoWaWaJi();
    }

    private void OnClickBtnRewardAd() => new RewardVideo("doublecatch", ("role", UserDataModel.LatelyPlayRole)).Show(() =>
    {
        // Leaves TodayGetTicketCount alone, so a ticket from a video does not shrink later
        // charges.
        UserDataModel.TicketCount++;
        BtnGoWaWaJi();
    });

    private void BtnGoWaWaJi()
    {
        if (UserDataModel.IsHaveLockIcon)
        {
            LeaveTheFight();
            ZhuaWaWaUI.OpenFromCabinet();
        }
        else
        {
            OnClickBtnContinue();
        }
    }

    private void LeaveTheFight()
    {
        OnClose();
        ModuleMgr.Ins.UnloadCurModule();
    }
}

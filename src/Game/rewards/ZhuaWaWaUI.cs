namespace Bonkaro.Game.Rewards;

/// <summary>
/// The claw machine: a ticket or a video buys one grab. It opens with the callback to run when the player leaves.
/// </summary>
/// <remarks>It may stand over a paused fight, so everything in it moves in real time.</remarks>
[UI("ZhuaWaWaUI", EUIType.MiddleCanvas, isCache: true)]
public sealed partial class ZhuaWaWaUI : BaseUI
{
    private const float StepPerFrame = 10;

    public required RectTransform objZhuaZi;
    public required Claw claw;
    public required List<SceneObject> allZaWu;
    public required Button btnGO;
    public required Button btnLeft;
    public required Button btnRight;
    public required Button btnReturn;
    public required Image imgReward;
    public required AudioClip soundZhuaZiYiDong;
    public required TicketCountView ticketCountView;
    public required SceneObject objStart;
    public required SceneObject objGo;
    public required SceneObject objRewardIcon;
    public required SceneObject objTicketIcon;
    public required Text txtHint;

    private AudioSource? _source;
    private Vector2 _canvasSize;
    private float _zhuaZiIdlePosY;
    private float _frameMoveDis;
    private Action? onClickReturnCb;

    /// <summary>Whether a grab has been paid for, so that the claw can be steered and dropped.</summary>
    public bool IsStart
    {
        get => objGo.Active;
        private set
        {
            objStart.Active = !value;
            objGo.Active = btnLeft.Interactable = btnRight.Interactable = value;
        }
    }

    /// <summary>Whether a ticket pays for the grab that is about to be made.</summary>
    private bool HoldsTicket
    {
        get => ticketCountView.Held > 0;
        set => ticketCountView.Held = value ? 1 : 0;
    }

    public bool NeedRewardAd
    {
        get => objRewardIcon.Active;
        private set
        {
            objTicketIcon.Active = !value;
            objRewardIcon.Active = value;
        }
    }

    /// <summary>Opens the machine so that leaving it leads to the cabinet.</summary>
    public static void OpenFromCabinet() => UIMgr.Ins.OnOpen<ZhuaWaWaUI>(new ArgTuple(() => UIMgr.Ins.OnOpen<ChenLieGuiUI>()));

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        _canvasSize = Obj.Parent!.Get<RectTransform>().Size;
        _zhuaZiIdlePosY = objZhuaZi.AnchoredPosition.Y;
        ticketCountView.OnInit();
        btnGO.BindEvent(OnClickBtnGO);
        btnReturn.BindEvent(OnClickBtnReturn);
        UserDataModel.TodayEnteredZhuaWaWaUI = true;
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        onClickReturnCb = tuple.GetOrDefault<Action>();
        ResetUI();
        DaDianMgr.ShowEvent("all", "content", "pageview_general", ("page_id", "catch_page"));
        _source = AudioMgr.Ins.PlaySound(soundZhuaZiYiDong, loop: true);
        _source?.Pause();
    }

    public override void OnClose()
    {
        base.OnClose();
        AudioMgr.Ins.StopSound(_source);
        _source = null;

        // Leaving before the claw was dropped gave no grab, so the ticket in hand goes back to the others.
        HoldsTicket = false;
    }

    public void StartMoveLeft() => Steer(-StepPerFrame);

    public void StartMoveRight() => Steer(StepPerFrame);

    public void StopMove()
    {
        _frameMoveDis = 0;
        _source?.Pause();
    }

    protected override void Tick()
    {
        if (IsStart)
        {
            float x = Math.Clamp(objZhuaZi.AnchoredPosition.X + _frameMoveDis, -_canvasSize.X / 2, _canvasSize.X / 2);
            objZhuaZi.AnchoredPosition = objZhuaZi.AnchoredPosition.WithX(x);
        }
    }

    private static void ReportTicketUse() => DaDianMgr.TaskEvent("catch_page", "content", "ticket_use");

    private void Steer(float step)
    {
        if (IsStart)
        {
            _frameMoveDis = step;
            _source?.UnPause();
        }
    }

    private void ResetUI()
    {
        imgReward.Obj.Active = false;
        imgReward.Sprite = null;
        _curRoleIndex = -1;
        claw.Rest();
        IsStart = false;
        NeedRewardAd = UserDataModel.TicketCount <= 0;
        bool dollsRemain = UserDataModel.CurUnlockedTumbletCount < ConfigMgr.Ins.ConfigModel.roleOrder.Length;
        txtHint.Obj.Active = dollsRemain && PrizeDraw.GrabsLeft is not null;
        ZhuaWaWaBtn.ShowGrabsLeft(txtHint, "ID_44", "ID_45");
    }

    private void OnClickBtnGO()
    {
        if (IsStart)
        {
            ZhuaWaWa(2.5f);
        }
        else if (NeedRewardAd)
        {
            new RewardVideo("catchpage").Show(OnVideoPaid);
        }
        else
        {
            // Taken in hand, and spent only with the grab that it pays for, so that no quit or crash can take it for nothing.
            IsStart = HoldsTicket = true;
            ReportTicketUse();
        }
    }

    private void OnVideoPaid()
    {
        IsStart = true;
        DaDianMgr.TaskEvent("ending_page", "content", "ticket_get", ("get_ticket", "ad_page"));
        ReportTicketUse();
    }

    private void OnClickBtnReturn()
    {
        OnClose();
        Clock.Scale = 1;
        onClickReturnCb?.Invoke();
    }
}

/*
 * Handles a click on a card in one of three ways: a selected card is cancelled, a locked one asks
 * for a video, and any other is marked as seen and raised. Raising a card calls the opener's
 * callback and notifies the other cards, which fold themselves, so one choice stands at a time
 * without a central list. The lock and the red dot are worked out in OnInit from saved unlocks,
 * the ad configuration and the current module.
 */
using Bonkaro.Game.Decorate;
using Bonkaro.Game.Rewards;

namespace Bonkaro.Game.Gameplay;

/// <summary>
/// One card of the strip: raised while it is the choice, and locked behind a video until its icon has been won.
/// </summary>
public sealed class SelectCard : Component
{
    private const float Lift = 50;
    private const float LiftTime = 0.1f;

    public required Image imgIcon;
    public required Image imgVideo;
    public required Image imgBorder;
    public required SceneObject objReddot;
    public required Button btnBody;
    public required Sprite spriteNormal;
    public required Sprite spriteHighLight;

    private Action<Sprite>? _clickCb;
    private Action<Sprite>? _cancelCb;
    private float _unSelectPosY;

    public string IconName { get; private set; } = "";

    public bool IsSelected { get; private set; }

    /// <summary>
    /// The video badge's active state is the lock itself, so there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool IsAdLock
    {
        get => imgVideo.Obj.Active;
        set => imgVideo.Obj.Active = value;
    }

    private static ModuleType Mode => ModuleMgr.Ins.CurModule.CurModuleType;

    private static bool IsDecorating => Mode == ModuleType.Decorate;

    private RectTransform BodyTrans => Obj.Get<RectTransform>();

    public void OnInit(Sprite sprite, Action<Sprite>? clickCb, Action<Sprite>? cancelCb)
    {
        IconName = Util.GetIconName(sprite);
        Obj.Active = true;
        _clickCb = clickCb;
        _cancelCb = cancelCb;
        imgIcon.Sprite = sprite;

        bool isWon = UserDataModel.GetIconUnlock(IconName);
        // An icon paid for by video while decorating counts as open for as long as that module
        // holds it in its set.
        bool isPaid = ModuleMgr.Ins.CurModule is DecorateModule visit && visit.ADUnlockedIcon.Contains(IconName);
        // Locked only if the configuration lists the icon and it is neither won nor paid for; an
        // unlisted icon is free from the start.
        IsAdLock = ConfigMgr.Ins.AdConfig.allIcon.Contains(IconName) && !isWon && !isPaid;
        objReddot.Active = isWon && IsDecorating && !ZhuanPanData.GetIconReddot(IconName);

        // The resting height must be read while the card is down, since raising and folding are
        // both measured from it.
        _unSelectPosY = BodyTrans.AnchoredPosition.Y;
        btnBody.BindEvent(OnClickBodyBtn);
        this.RegHandler(EToolSelectUI.OnCardUnFold, OnCardUnFold);
        this.RegHandler(EToolSelectUI.OnFold, Fold);
    }

    public void OnClickBodyBtn()
    {
        if (IsSelected)
        {
            Cancel();
        }
        else if (IsAdLock)
        {
            AskForVideo();
        }
        else
        {
            MarkSeen();
            UnFold();
        }
    }

    private void Cancel()
    {
        // Without an open strip that allows cancelling, clicking the selected card changes
        // nothing.
        if (UIMgr.Ins.GetUI<ToolSelectUI>() is { IsCanCancel: true })
        {
            Fold();
            _cancelCb?.Invoke(imgIcon.Sprite!);
        }
    }

    private void AskForVideo()
    {
        string source = Mode switch
        {
            ModuleType.Fight => "hitPage",
            ModuleType.Decorate => "diyPage",
            _ => "fixPage",
        };
        new RewardVideo(source, ("position", IconName), ("role", UserDataModel.LatelyPlayRole)).Show(OnPaid);
    }

    private void OnPaid()
    {
        if (ModuleMgr.Ins.CurModule is DecorateModule visit)
        {
            // Recorded before the check below, so the payment counts even if this card is gone.
            visit.ADUnlockedIcon.Add(IconName);
        }

        // The strip may have closed during the video, and then its opener is gone too.
        if (!Obj.IsDoomed)
        {
            IsAdLock = false;
            UnFold();
        }
    }

    private void MarkSeen()
    {
        // The counter drops only for an icon not yet marked, and marking it keeps later clicks
        // from counting it again.
        if (IsDecorating && !ZhuanPanData.GetIconReddot(IconName))
        {
            ZhuanPanData.GetNewPopNumber--;
            ZhuanPanData.SetIconReddot(IconName);
        }

        objReddot.Active = false;
    }

    private void UnFold()
    {
        if (!IsSelected)
        {
            IsSelected = true;
            MoveTo(_unSelectPosY + Lift, spriteHighLight);
            _clickCb?.Invoke(imgIcon.Sprite!);
            // The notice reaches this card too, which is why it carries the sender: OnCardUnFold
            // folds every card but that one.
            EventMgr.Notify(EToolSelectUI.OnCardUnFold, new ArgTuple(this));
        }
    }

    /// <summary>
    /// Does not call the cancel callback; only Cancel does, so switching to another card reports
    /// just the new choice.
    /// </summary>
    private void Fold()
    {
        if (IsSelected)
        {
            IsSelected = false;
            MoveTo(_unSelectPosY, spriteNormal);
        }
    }

    private void OnCardUnFold(ArgTuple? tuple)
    {
        if (tuple.Get<SelectCard>() != this)
        {
            Fold();
        }
    }

    /// <summary>
    /// The border changes only once the card has arrived, 0.1 seconds after the move starts.
    /// </summary>
    private void MoveTo(float y, Sprite frame) =>
        BodyTrans.TweenAnchoredY(y, LiftTime).OnComplete(() => imgBorder.Sprite = frame);
}

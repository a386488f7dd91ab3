/*
 * Closes a repair by handing out one decoration. OnOpen takes the sprite from slot 0 of the tuple
 * and the doll index from slot 1, and keeps the icon's name and the index in fields for the
 * buttons. The claim button runs a reward video whose callback, OnPaid, unlocks the icon; the
 * close button skips the unlocking. Both ways end in OnClickBtnClose, which sends the close event,
 * closes the window and loads the care module.
 */
namespace Bonkaro.Game.Care;

/// <summary>
/// Ends a repair by showing the decoration that it earned. It opens with that icon and the doll to repair next.
/// </summary>
[UI("GetFightIconUI", EUIType.TipsCanvas, isCache: true)]
public sealed class GetFightIconUI : BaseUI
{
    public required Button btnGetIcon;
    public required Button btnClose;
    public required Image imgIcon;
    public required ParticleEmitter emoji;

    private int _curRoleIndex;
    private string _spriteName = "";

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnGetIcon.BindEvent(OnClickBtnGetIcon);
        btnClose.BindEvent(OnClickBtnClose);
        emoji.Stop();
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        this.StartTimer(emoji.Play, 0.3f);
        imgIcon.Sprite = tuple.Get<Sprite>(0);
        _curRoleIndex = tuple.Get<int>(1);
        // The name serves twice: as the position reported with the video and as the key that
        // SetIconUnlock receives.
        _spriteName = Util.GetIconName(imgIcon.Sprite);
        DaDianMgr.ShowEvent(
            "all", "content", "pageview_general", ("page_id", "ending_page"), ("pageinfo", UserDataModel.LatelyPlayRole));
    }

    private void OnClickBtnGetIcon() =>
        new RewardVideo("unlock", ("position", _spriteName), ("role", UserDataModel.LatelyPlayRole)).ShowReportingFirst(OnPaid);

    private void OnPaid()
    {
        UserDataModel.SetIconUnlock(_spriteName);
        // Claiming leaves by the same path as closing, so the next doll loads either way.
        OnClickBtnClose();
    }

    private void OnClickBtnClose()
    {
        EventMgr.Notify(EGameUI.OnCloseRepairGetIconUI);
        OnClose();
        ModuleMgr.Ins.LoadCareModule(_curRoleIndex);
    }
}

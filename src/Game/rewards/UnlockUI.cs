namespace Bonkaro.Game.Rewards;

/// <summary>Shows the prize of a grab. It opens with the picture and the doll that was won, or -1 for an icon.</summary>
[UI("UnlockUI", EUIType.TopCanvas)]
public sealed class UnlockUI : BaseUI
{
    public required Image imgIcon;
    public required Button btnContinue;
    public required Text txtTitle;

    /// <summary>The glow that only a doll gets.</summary>
    public required SceneObject objGlow;

    private int _curRoleIndex;

    private bool IsDoll => _curRoleIndex != -1;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnContinue.BindEvent(OnClickBtnContinue);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        imgIcon.Sprite = tuple.Get<Sprite>(0);
        _curRoleIndex = tuple.Get<int>(1);
        imgIcon.TweenAlpha(1, 0.3f).Unscaled();
        objGlow.Active = IsDoll;
        Util.ToLocalizedText(txtTitle, IsDoll ? "ID_18" : "ID_33");
        if (!IsDoll)
        {
            // Pictures are drawn at any size, so an icon is first given the size of a card's.
            imgIcon.RectTransform.Size = new(200);
            imgIcon.Obj.LocalScale = new(3);
        }

        (string, object) won = IsDoll ? ("get_role", _curRoleIndex) : ("catch_id", Util.GetIconName(imgIcon.Sprite));
        DaDianMgr.TaskEvent("catch_page", "content", "catch_get", won);
    }

    private void OnClickBtnContinue()
    {
        OnClose();
        if (IsDoll)
        {
            UIMgr.Ins.OnClose<ZhuaWaWaUI>();
            ModuleMgr.Ins.LoadCareModule(_curRoleIndex);
        }
    }
}

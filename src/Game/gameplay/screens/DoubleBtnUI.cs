namespace Bonkaro.Game.Gameplay;

/// <summary>
/// Asks a question with a yes and a no. It opens with the confirm callback, the cancel callback and the text's id.
/// </summary>
[UI("DoubleBtnUI", EUIType.TopCanvas)]
public sealed class DoubleBtnUI : BaseUI
{
    public required Button btnConfirm;
    public required Button btnCancel;
    public required Text txtInfo;

    private Action? _confirmCb;
    private Action? _cancelCb;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnConfirm.BindEvent(OnClickBtnConfirm);
        btnCancel.BindEvent(OnClickCancelBtn);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        _confirmCb = tuple.GetOrDefault<Action>(0);
        _cancelCb = tuple.GetOrDefault<Action>(1);
        Util.ToLocalizedText(txtInfo, tuple.Get<string>(2));
    }

    private void OnClickBtnConfirm() => Answer(_confirmCb);

    private void OnClickCancelBtn() => Answer(_cancelCb);

    private void Answer(Action? callback)
    {
        _confirmCb = null;
        _cancelCb = null;
        callback?.Invoke();
        OnClose();
    }
}

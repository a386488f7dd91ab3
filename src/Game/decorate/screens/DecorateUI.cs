/*
 * Decides what becomes of the choices made during a visit. Confirm saves them and leaves; return
 * leaves at once if nothing differs from the saved state, and otherwise opens a dialog whose two
 * answers save or discard. All of these paths end in Leave, which opens the next screen and
 * unloads the module.
 */
using Bonkaro.Game.Rewards;

namespace Bonkaro.Game.Decorate;

/// <summary>The dressing room's buttons: confirm saves, and return asks first when something has been changed.</summary>
[UI("DecorateUI", EUIType.BaseCanvas)]
public sealed class DecorateUI : BaseUI
{
    public required Button btnReturn;
    public required Button btnConfirm;
    public required Button btnWaWaJi;
    public required SceneObject objWaWaJiReddot;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnWaWaJi.Obj.Active = false;
        btnReturn.BindEvent(OnClickBtnReturn);
        btnConfirm.BindEvent(OnClickBtnConfirm);
        ShowTicketDot();
    }

    public void OnClickBtnWaWaJi() => UIMgr.Ins.OnOpen<ZhuaWaWaUI>(new ArgTuple((Action)ShowTicketDot));

    private static void OnClickBtnReturn()
    {
        // Taking off what was never worn is no change.
        Dictionary<string, int> saved = DecorateDataModel.GetProgress(UserDataModel.LatelyPlayRole);
        // A missing entry counts as -1: a choice of -1 with nothing saved is no change, while a
        // choice of 0 is one and brings up the question.
        if (DecorateDataModel.TempProgressDic.Any(choice => choice.Value != saved.GetValueOrDefault(choice.Key, -1)))
        {
            // Both callbacks have the same type, so the compiler would not notice if saving and
            // discarding were swapped.
            UIMgr.Ins.OnOpen<DoubleBtnUI>(new ArgTuple((Action)OnConfirm, (Action)OnCancel, "ID_9"));
        }
        else
        {
            Leave();
        }
    }

    private static void OnClickBtnConfirm() => OnConfirm();

    private static void OnConfirm()
    {
        DecorateDataModel.SaveProgress();
        Leave();
    }

    private static void OnCancel()
    {
        DecorateDataModel.ClearProgress();
        Leave();
    }

    private static void Leave()
    {
        UIMgr.Ins.OnOpen<ChenLieGuiUI>();
        ModuleMgr.Ins.UnloadCurModule();
    }

    private void ShowTicketDot() => objWaWaJiReddot.Active = UserDataModel.TicketCount > 0;
}

/*
 * Binds the title's two buttons, then removes the splash image. Start opens the next screen or
 * module and closes the title, which brings up the banner; the settings button leaves the title
 * open.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>The title. It leads a new player into the first repair and everybody else to the cabinet.</summary>
[UI("StartGameUI", EUIType.BaseCanvas)]
public sealed class StartGameUI : BaseUI
{
    public required Button btnStart;
    public required Button btnSet;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnStart.BindEvent(OnClickStartBtn);
        btnSet.BindEvent(OnClickBtnSet);
        UIMgr.Ins.objSplashImage.Destroy();
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.ShowBanner();
    }

    private static void OnClickBtnSet() => UIMgr.Ins.OnOpen<SetUI>();

    private void OnClickStartBtn()
    {
        // At zero unlocked, the first entry of roleOrder is loaded, so that list must not be
        // empty.
        if (UserDataModel.CurUnlockedTumbletCount > 0)
        {
            UIMgr.Ins.OnOpen<ChenLieGuiUI>();
        }
        else
        {
            ModuleMgr.Ins.LoadCareModule(ConfigMgr.Ins.ConfigModel.roleOrder[0]);
        }

        OnClose();
    }
}

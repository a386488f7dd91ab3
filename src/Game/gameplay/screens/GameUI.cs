/*
 * Reacts to events rather than being driven by the repair steps directly: a finished step reveals
 * the next button, and progress events fill or hide the bar. Pressing next announces the following
 * step and hides the button again. The hand hints are raised and lowered by calls from elsewhere,
 * such as the brain tube.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>What lies over a repair: the next button, the way back to the cabinet, the progress bar and two hand hints.</summary>
[UI("GameUI", EUIType.BaseCanvas)]
public sealed class GameUI : BaseUI
{
    private const float HintHeight = 900;
    private const float HintTime = 0.2f;

    public required Button btnNextStep;
    public required Button btnChenLieGui;
    public required Slider slider;
    public required RectTransform objWuXianShou;
    public required RectTransform objXuanZhuanShou;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnNextStep.BindEvent(OnClickBtnNextStep);
        btnChenLieGui.BindEvent(OnClickBtnChenLieGui);
        btnNextStep.Obj.Active = false;
        // Decided once, on init: the way back stays hidden while a role's care is undone.
        btnChenLieGui.Obj.Active = !UserDataModel.IsHaveUndoneRoleCare;
        this.RegHandler(EStep.OnStepFinish, OnStepFinish);
        this.RegHandler(EGameUI.UpdateProgress, UpdateProgress);
        this.RegHandler(EGameUI.HideProgress, HideProgress);
    }

    /// <summary>Shows the hand that rubs in a figure of eight.</summary>
    public void ShowWuXianShou() => Raise(objWuXianShou);

    public void HideWuXianShou() => Lower(objWuXianShou);

    /// <summary>Shows the hand that goes round in a circle.</summary>
    public void ShowXuanZhuanShou() => Raise(objXuanZhuanShou);

    public void HideXuanZhuanShou() => Lower(objXuanZhuanShou);

    private static void Raise(RectTransform hint)
    {
        // A hint may still be on its way down, and that tween would switch the object off when it
        // completes.
        hint.KillTweens();
        hint.Obj.Active = true;
        hint.AnchoredPosition = Vector2.Zero;
        hint.TweenAnchoredY(HintHeight, HintTime);
    }

    private static void Lower(RectTransform hint)
    {
        hint.KillTweens();
        hint.Obj.Active = true;
        hint.TweenAnchoredY(0, HintTime).OnComplete(() => hint.Obj.Active = false);
    }

    private static void OnClickBtnChenLieGui()
    {
        ModuleMgr.Ins.UnloadCurModule();
        UIMgr.Ins.OnOpen<ChenLieGuiUI>();
    }

    private void OnStepFinish() => btnNextStep.Obj.Active = true;

    private void OnClickBtnNextStep()
    {
        EventMgr.Notify(EStep.OnStartNextStep);
        btnNextStep.Obj.Active = false;
        AdMgr.Ins.ShowInterstitial();
    }

    /// <summary>
    /// Takes the share done as a fraction: 3 of 12 pieces shot arrive as 0.25. The first report
    /// after a hide starts the bar from zero.
    /// </summary>
    private void UpdateProgress(ArgTuple? tuple)
    {
        if (!slider.Obj.Active)
        {
            slider.Value = 0;
            slider.Obj.Active = true;
        }

        // Reports can come faster than the half second a tween lasts, so the older one gives way
        // to the newest value.
        slider.KillTweens();
        slider.TweenValue(tuple.Get<float>(), 0.5f);
    }

    private void HideProgress()
    {
        // A tween left running would move the value again after the reset.
        slider.KillTweens();
        slider.Value = 0;
        slider.Obj.Active = false;
    }
}

namespace Bonkaro.Game.Gameplay;

/// <summary>Covers the screen while a module loads, with a bar that eases after the progress.</summary>
[UI("LoadingUI", EUIType.TipsCanvas, isCache: true)]
public sealed class LoadUI : BaseUI
{
    public required Slider slider;
    public required CanvasGroup canvasGroup;

    private float _curProgress;
    private bool _isLifting;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        this.RegHandler(ELoadUI.OnUpdateProgress, OnUpdateProgress);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);

        // The fade of the last load must not hide this one.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        slider.Value = 0;
        _isLifting = false;
    }

    // The screens that a mode opens as it starts come in under the cover, rather than in the first frames of play.
    public override void OnClose() => _isLifting = true;

    // Real time, because a load can start from the cabinet over a paused fight.
    protected override void Tick()
    {
        slider.Value = float.Lerp(slider.Value, _curProgress, Math.Min(Clock.UnscaledDelta * 10, 1));
        if (_isLifting && !UIMgr.Ins.IsOpening)
        {
            _isLifting = false;
            canvasGroup.TweenAlpha(0, 0.3f).Unscaled().OnComplete(base.OnClose);
        }
    }

    private void OnUpdateProgress(ArgTuple? tuple) => _curProgress = tuple.Get<float>();
}

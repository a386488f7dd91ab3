namespace Bonkaro.Game.Gameplay;

/// <summary>Covers the screen while a module loads, with a bar that eases after the progress.</summary>
[UI("LoadingUI", EUIType.TipsCanvas, isCache: true)]
public sealed class LoadUI : BaseUI
{
    public required Slider slider;
    public required CanvasGroup canvasGroup;

    private float _curProgress;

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
    }

    public override void OnClose() => canvasGroup.TweenAlpha(0, 0.3f).Unscaled().OnComplete(base.OnClose);

    // Real time, because a load can start from the cabinet over a paused fight.
    protected override void Tick() =>
        slider.Value = float.Lerp(slider.Value, _curProgress, Math.Min(Clock.UnscaledDelta * 10, 1));

    private void OnUpdateProgress(ArgTuple? tuple) => _curProgress = tuple.Get<float>();
}

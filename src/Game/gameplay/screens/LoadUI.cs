namespace Bonkaro.Game.Gameplay;

/// <summary>Covers the screen while a module loads, with a bar that eases after the progress.</summary>
[UI("LoadingUI", EUIType.TipsCanvas, isCache: true)]
public sealed class LoadUI : BaseUI
{
    // However long a screen or a save takes, the cover lifts then.
    private const double LongestWait = 1;

    public required Slider slider;
    public required CanvasGroup canvasGroup;

    private float _curProgress;
    private double? _liftBy;
    private bool _hasCollected;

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
        _liftBy = null;
        _hasCollected = false;
    }

    // The screens that a mode opens as it starts come in under the cover, rather than in the first frames of play, and so does
    // the paint of a doll that was saved just before.
    public override void OnClose() => _liftBy ??= Clock.UnscaledTime + LongestWait;

    // Real time, because a load can start from the cabinet over a paused fight.
    protected override void Tick()
    {
        slider.Value = float.Lerp(slider.Value, _curProgress, Math.Min(Clock.UnscaledDelta * 10, 1));
        bool isReady = !UIMgr.Ins.IsOpening && !SaveFile.IsWriting;
        if (_liftBy is not { } by || !(isReady || Clock.UnscaledTime >= by))
        {
            return;
        }

        // A collection that the load has asked for runs while the cover still hides its pause, and the fade starts a frame later.
        if (!_hasCollected && Heap.CollectNowIfAsked())
        {
            _hasCollected = true;
        }
        else
        {
            _liftBy = null;
            canvasGroup.TweenAlpha(0, 0.3f).Unscaled().OnComplete(base.OnClose);
        }
    }

    private void OnUpdateProgress(ArgTuple? tuple) => _curProgress = tuple.Get<float>();
}

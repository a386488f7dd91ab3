namespace Bonkaro.Game.Gameplay;

/// <summary>
/// A rewarded video together with its two analytics events: "show" when it opens and "triger" when it has paid.
/// </summary>
public sealed class RewardVideo(string source, params (string? Key, object? Value)[] pairs)
{
    /// <summary>Gives the reward and then reports the payment.</summary>
    public void Show(Action reward) => Play(reward + ReportPaid);

    /// <summary>Reports the payment and then gives the reward.</summary>
    public void ShowReportingFirst(Action reward) => Play(ReportPaid + reward);

    private void Play(Action onPaid) => AdMgr.Ins.ShowRewardVideo(completeCb: onPaid, openCb: () => Report("show"));

    private void ReportPaid() => Report("triger");

    private void Report(string action) =>
        DaDianMgr.TaskEvent("adshow", "content", action, [("adtype", "request"), ("source", source), .. pairs]);
}

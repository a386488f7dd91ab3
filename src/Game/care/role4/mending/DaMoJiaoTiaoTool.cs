namespace Bonkaro.Game.Care.Role4;

/// <summary>Sands the melted glue away. All the strips can be worked on at once.</summary>
public sealed class DaMoJiaoTiaoTool : BaseTool
{
    /// <summary>One surface for each strip.</summary>
    public required List<DrawableExt> allDrawableExt;

    private int _finished;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(CareRole4.Wounds, CareRole4.WoundView);
        yield return PickProp();
        yield return SlideIn();

        StartViewAdapting();
        int timer = this.StartTimer(ReportSanding, 0.5f, TimerMgr.Forever, 0.5f);
        foreach (var (surface, strip) in allDrawableExt.Zip(CareRole4.Ins.allSrJiaoTiao))
        {
            StartDrawable(surface, strip, Obj, null, () => OnSanded(strip), () => Prop.InWorking = true, () => Prop.InWorking = false);
        }

        yield return Wait.Until(() => _finished == allDrawableExt.Count);
        TimerMgr.EndTimer(timer);
        FinishAndLeave();
        CareRole4.Ins.SetAnimation("smooth");
    }

    private void OnSanded(SpriteRenderer strip)
    {
        strip.Obj.Active = false;
        _finished++;
        ReportProgress((float)_finished / allDrawableExt.Count);
    }

    // A finished surface has been cleared, and measures nothing.
    private void ReportSanding() => ReportProgress(
        (_finished + allDrawableExt.Sum(surface => Math.Min(1, surface.GetDrawPercent() / surface.finishPercent))) / allDrawableExt.Count);
}

namespace Bonkaro.Game.Care;

/// <summary>The base of the sewing tools: trace the seam's lines in turn, then hold to pull the thread tight.</summary>
public abstract class BaseSliderLine : BaseTool
{
    private const string ShrinkId = "scale";

    /// <summary>Sews up to the last line, and holds on that while the clip plays up to its event. The lines are then gone.</summary>
    protected Wait StartSliderCheck(List<SliderCheckLine> listLine, Skeleton skeletonAnimation, string skeletonName, string endEvent) =>
        StartRoutine(Sew(listLine, skeletonAnimation, skeletonName, endEvent));

    /// <summary>Shows or hides the hint for holding on the last line.</summary>
    protected abstract void ShowHoldHint(SliderCheckLine lastLine, bool isShown);

    private static void Shrink(SceneObject lineTran, bool isPressed)
    {
        Tweens.Kill(ShrinkId);
        if (isPressed)
        {
            lineTran.TweenScale(0.5f, 15).WithId(ShrinkId);
        }
    }

    private IEnumerable<Wait> Sew(List<SliderCheckLine> lines, Skeleton skeleton, string clip, string endEvent)
    {
        lines.ForEach(line => line.OnInit());
        for (int i = 0; i < lines.Count - 1; i++)
        {
            var line = lines[i];
            var tracing = AddGoal(new TraceGoal([line.StartPos, .. lines[i..^1].Select(ahead => ahead.EndPos)]));
            yield return Wait.For(done => line.StartSliderCheck(done, slidingLock: line != lines[0]));
            RemoveGoal(tracing);
        }

        var last = lines[^1];
        last.StartPressingAndSliding(null, isPress: true);
        ShowHoldHint(last, true);
        yield return HoldToPlay(skeleton, clip, endEvent, isPressed => Shrink(last.Obj.Parent!, isPressed), new HoldGoal(last.Obj));
        ShowHoldHint(last, false);
        lines.ForEach(line => line.Obj.Destroy());
    }
}

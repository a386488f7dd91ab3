/*
 * Holds the sewing that the seam tools share. Each passes its camera, seam, skeleton and clip to
 * Sew, which waits for the framing and then for the sliders before it finishes the step.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Sews one of the bear's seams.</summary>
public abstract class BaseFengTool : BaseSliderLine
{
    private const string GuideId = "guide";

    protected static CareRole1 Bear => CareRole1.Ins;

    protected IEnumerable<Wait> Sew(Vector2 camera, float size, List<SliderCheckLine> seam, Skeleton skeleton, string clip)
    {
        yield return FrameCamera(camera, size);
        // Stays set after the step, until another tool changes it.
        Bear.mainSkeleton = skeleton;
        yield return StartSliderCheck(seam, skeleton, clip, endEvent: "ting");
        FinishStep();
        PlaySound("JiaDaNao");
    }

    protected override void ShowHoldHint(SliderCheckLine lastLine, bool isShown)
    {
        var hand = Bear.roleLayer.guideHand;
        hand.Active = isShown;
        // The tween loops without end, so it is killed before a new one starts as well as when the
        // hand is hidden.
        Tweens.Kill(GuideId);
        if (isShown)
        {
            hand.LocalScale = new(0.5f);
            hand.Position = lastLine.StartPos;
            hand.TweenMove(lastLine.EndPos, 1.5f).Eased(Ease.Linear).Looped().WithId(GuideId);
        }
    }
}

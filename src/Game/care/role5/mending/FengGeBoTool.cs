/*
 * Hands the doll's seam to StartSliderCheck, which has all lines but the last traced, then plays
 * the sewing clip during the hold.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Sews the torn arm up.</summary>
public sealed class FengGeBoTool : BaseSliderLine
{
    /// <summary>
    /// JiaMianHuaTool uses this too, so both steps on the arm share one zoom.
    /// </summary>
    public const float ViewSize = 12;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        yield return PanCamera(new(14, 0), ViewSize);
        doll.objAllSliderCheckLine.Active = true;
        yield return StartSliderCheck(doll.allSliderCheckLines, doll.MainSkeleton, "6_fenghe", "up");
        FinishStep();
        Buzz("JiaDaNao");
    }

    protected override void ShowHoldHint(SliderCheckLine lastLine, bool isShown) => CareRole5.Ins.objFengGeBoHint.Active = isShown;
}

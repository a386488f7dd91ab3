/*
 * Sets the head upright, guides the tongs to the chip and leaves the rest to PullOut.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Pulls the burnt-out chip from the head.</summary>
public sealed class QuNaoZiTool : BaseTongsTool
{
    protected override IEnumerable<Wait> Story()
    {
        Doll.SetAnimation("4_head_fuzheng_steady");
        yield return FrameHead();
        Doll.objXinPianOutline.Active = true;
        yield return BringTongs();
        yield return ReachHint(Doll.objXinPianOutline, within: 2);
        PlaySound("CPUDianLiu");
        // PullOut finishes the step itself, so nothing may follow here; the buzz comes 1 second
        // into the clip.
        yield return StartRoutine(PullOut(Doll.boneXinPian, "7_jiachu_xinpian", comesLooseAfter: 1));
    }
}

/*
 * Brings the picked tool to the neck nut, then plays the head-straightening clip under the
 * player's press.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Tightens the neck nut until the head sits straight.</summary>
public sealed class NingTouTool : Role3Tool
{
    public required List<BaseProp> allProp;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(new(0, 3), size: 18);
        yield return PickCard();
        CurUseProp = Util.OnlyInitTargetProp(allProp, PickedCard);
        yield return SlideIn();
        yield return ReachHint(Doll.objTouLuoSiOutline, within: 2, snap: true);
        Hud?.ShowXuanZhuanShou();
        // WorkWhile is told of each press and release, so the tool works in step with the clip.
        yield return HoldToPlay(Doll.MainSkeleton, "4_head_fuzheng", onPressChanged: WorkWhile);
        Hud?.HideXuanZhuanShou();
        FinishAndLeave();
    }
}

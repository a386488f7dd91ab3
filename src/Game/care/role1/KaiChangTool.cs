/*
 * Hides the insect hints and passes the opening skeleton to PlayOpening; Story has no yield of its
 * own, so the hints go as soon as it is called.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>The bear's opening as a step.</summary>
public sealed class KaiChangTool : BaseKaiChangTool
{
    protected override IEnumerable<Wait> Story()
    {
        CareRole1.Ins.roleLayer.objChongZiHint.ForEach(hint => hint.Active = false);
        return PlayOpening(CareRole1.Ins.roleSkeletonKaiChang, BaseStepMgr.OpeningCameraPos, BaseStepMgr.OpeningCameraSize);
    }
}

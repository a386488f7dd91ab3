/*
 * Frames the whole doll, runs the base's rinse and dry on the water sprite, then switches the doll
 * to its clean animation.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Rinses the dinosaur and wipes it dry.</summary>
public sealed class CaGanTool : BaseCaGanTool
{
    protected override SceneObject Outline => CareRole4.Ins.objQuanShenMiaoBian;

    protected override bool IsFollowed => true;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(CareRole4.Middle, CareRole4.WholeView);
        yield return RinseAndDry(CareRole4.Ins.srShuiZi);
        CareRole4.Ins.SetAnimation("clean");
    }

    protected override void WashAway()
    {
        var doll = CareRole4.Ins;
        // No layer has index -1, so this leaves none of the foam showing.
        Util.OnlyShowIndexTarget(doll.allPaoMoCeng, -1);
        doll.feiZaoYin.Obj.Active = doll.objWuGou.Active = false;
    }
}

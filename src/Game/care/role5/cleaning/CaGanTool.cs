/*
 * Frames the whole doll and hands the water sprite to the base's RinseAndDry, while WashAway
 * clears what the washing steps put on and returns the doll to its steady clip.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Rinses the koala and towels it down.</summary>
public sealed class CaGanTool : BaseCaGanTool
{
    protected override SceneObject Outline => CareRole5.Ins.objQuanShenOutline;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(default, CareRole5.WholeView);
        yield return RinseAndDry(CareRole5.Ins.srShuiZi);
    }

    protected override void WashAway()
    {
        var doll = CareRole5.Ins;
        // With -1 no foam layer is left showing.
        Util.OnlyShowIndexTarget(doll.allPaoMoCeng, -1);
        doll.srQingJieJi.Obj.Active = doll.objWuGou.Active = false;
        doll.SetAnimation("0_steady");
    }
}

/*
 * Smears on the filler mixed in FangNianChouJiTool, whose NiZiIndex selects both the lump on the
 * stick and the layer on the doll; for sand, index 1, that is the second of each.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Smears the filler over the mesh on the nose.</summary>
public sealed class TuMoNiZiTool : BaseTool
{
    public required DrawableExt drawable;
    public required AudioClip sound;

    /// <summary>The lump on the stick, for each filler.</summary>
    public required List<SpriteRenderer> allNiZiKuai;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        Park();
        Util.OnlyShowIndexTarget(allNiZiKuai, FangNianChouJiTool.NiZiIndex);
        CutCamera(new(0, 13), size: 18);
        doll.objBiZiOutline.Active = true;
        yield return SlideIn();

        var filler = doll.allNiZi[FangNianChouJiTool.NiZiIndex];
        yield return Wait.For(done => StartDrawable(drawable, filler, Obj, sound, done, soundNum: 0.5f, showPorgress: true));
        // Hidden only after the smearing is done, and skipped when no mesh has been laid.
        doll.ObjBiZiWangGe?.Active = false;
        doll.objBiZiOutline.Active = false;
        MoveOut();
        FinishStep();
    }
}

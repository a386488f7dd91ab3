/*
 * Rubs away the filler layer chosen by FangNianChouJiTool.NiZiIndex, the same index that
 * TuMoNiZiTool smeared on, so the steps must agree on it.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Sands the filler down to a whole new nose.</summary>
public sealed class DaMoNiZiTool : BaseTool
{
    public required DrawableExt drawableExt;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        var filler = doll.allNiZi[FangNianChouJiTool.NiZiIndex];
        doll.SetAnimation("4_chuochuochuo2");
        CutCamera(new(0, 13), size: 18);
        yield return PickProp();
        Prop.drawableExt = drawableExt;
        yield return SlideIn();
        yield return Rub(filler);
        // Whatever the rubbing has left of the filler goes at once.
        filler.Obj.Active = false;
        FinishStep();
        MoveOut();
    }
}

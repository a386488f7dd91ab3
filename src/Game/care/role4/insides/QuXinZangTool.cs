/*
 * Works in two passes, one for each instrument. In each pass the instrument is shown, slid in and
 * brought to its own hint before the doll's clip plays. The first clip is awaited, so the chest is
 * open before the clamp appears.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Spreads the gash in the chest with a retractor, and takes the old heart out with a clamp.</summary>
public sealed class QuXinZangTool : BaseTool
{
    public required SceneObject objChengKaiQian;
    public required Skeleton skeletonShouShuJia;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole4.Ins;
        yield return FrameCamera(new(3, 2), size: 14);

        objChengKaiQian.Active = true;
        yield return SlideIn();
        yield return ReachHint(doll.objXinZangShangKouPosHint, within: 1);
        objChengKaiQian.Active = false;
        PlaySound("ChengKaiShangKou");
        yield return doll.SetAnimation("3_huanxinzang_1");

        skeletonShouShuJia.Obj.Active = true;
        yield return SlideIn();
        yield return ReachHint(doll.objXinZangPosHint, within: 2);
        PlaySound("JiaXinZang");
        // Riding the heart's bone carries the clamp along with the heart through the removal clip.
        Ride(doll.boneJiuXinZang);
        skeletonShouShuJia.SetAnimation("0idle3");
        yield return doll.SetAnimation("3_huanxinzang_2");
        FinishStep();
    }
}

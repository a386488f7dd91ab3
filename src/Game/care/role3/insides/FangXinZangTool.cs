/*
 * Runs the base class's heart-carrying sequence, then shows the heart beating and the chest
 * closing.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Puts a new heart into the chest.</summary>
public sealed class FangXinZangTool : BaseFangXinZangTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole3.Ins;
        yield return FrameCamera(CareRole3.Chest, size: 10);
        // Passes the sequence's waits on one by one; what follows the loop runs only when the
        // heart is in.
        foreach (var wait in CarryHeartIn(doll, doll.xinZangTargetPos))
        {
            yield return wait;
        }

        // Neither camera move is awaited, so the view widens while the heart beats.
        GameCamera.Ins.FocusTo(CareRole3.Middle);
        GameCamera.Ins.ResizeCamera(CareRole3.WholeView, 0.7f);
        yield return doll.SetAnimation("8_xinzang_tiaodong");

        doll.SetAnimation("8_xinzang_close");
        PlaySound("KaiXinFang");
        doll.skeletonXinZangJiHuo.SetAnimation("animation");
        FinishStep();
    }
}

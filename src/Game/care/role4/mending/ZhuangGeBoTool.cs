/*
 * Runs Attach twice, first for the leg and then for the arm, and each time the limb itself is what
 * the player drags to its outline. The leg stays as an object under the doll's skeleton body,
 * while the arm object is hidden once it is on. Only after both is the doll switched to its
 * painted body.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Puts the new leg on, and then the new arm. From here on the dinosaur is shown by its painted layers.</summary>
public sealed class ZhuangGeBoTool : BaseTool
{
    public required SceneObject objRightTui;
    public required SceneObject objLeftGeBo;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole4.Ins;
        yield return MoveCamera(new(0, -13), duration: 1);
        yield return ZoomCamera(16);
        yield return StartRoutine(Attach(objRightTui, doll.objRightTuiOutline, snap: true));
        objRightTui.SetParent(doll.objSkeletonBody);
        objRightTui.Get<SpriteRenderer>().SortingLayer = SortingLayer.Default;

        yield return FrameCamera(new(-13, 0), size: 16);
        yield return StartRoutine(Attach(objLeftGeBo, doll.objLeftGeBoOutline, snap: false));
        objLeftGeBo.Active = false;
        FinishStep();
        doll.ShowPaintedBody();
        doll.UpdateBiaoQing();
    }

    private IEnumerable<Wait> Attach(SceneObject limb, SceneObject outline, bool snap)
    {
        DragTarget = limb;
        limb.Active = true;
        yield return SlideIn();
        StartViewAdapting();
        outline.Active = true;
        yield return Reach(outline, within: 3, snap: snap);

        PlaySound("TieJiaoTiao");
        // Reach is satisfied within 3 of the outline, so this closes whatever gap is left, which
        // matters for the arm, as it does not snap.
        yield return limb.TweenMove(outline.Position, 0.5f);
        Buzz();
        outline.Active = false;
        StopViewAdapting();
    }
}

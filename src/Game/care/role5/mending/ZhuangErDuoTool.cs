/*
 * Asks the player to place only the left ear; once it is in reach it glides onto its outline, and
 * Fit then puts both ear skeletons on the doll, so the right one needs no drag.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Puts the new left ear on, and the right one with it.</summary>
public sealed class ZhuangErDuoTool : BaseTool
{
    public const string WiggleClip = "wiggle";

    public required SceneObject objLeftErDuo;
    public required Skeleton skeletonLeftEr;
    public required Skeleton skeletonRightEr;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        yield return FrameCamera(new(-7, 12), size: 24);
        DragTarget = objLeftErDuo;
        objLeftErDuo.Active = true;
        yield return SlideIn();
        doll.objLeftErOutline.Active = true;
        yield return Reach(doll.objLeftErOutline, within: 2);
        Buzz("SaiDaNao", EAudioSuffix.mp3);
        yield return DragTarget.TweenMove(doll.objLeftErOutline.Position, 0.4f);
        Fit(skeletonLeftEr, doll.objLeftErOutline);
        Fit(skeletonRightEr, doll.objRightErOutline);
        FinishStep();
    }

    /// <summary>
    /// Puts an ear in its outline's place, on the Role layer with order -1. The position is set
    /// after the new parent, so the ear ends on the outline wherever the change of parent leaves
    /// it.
    /// </summary>
    private static void Fit(Skeleton ear, SceneObject outline)
    {
        var group = ear.Obj.Get<SortingGroup>();
        group.SortingLayer = SortingLayer.Role;
        group.Order = -1;
        outline.Active = false;
        ear.Obj.SetParent(outline.Parent);
        ear.Obj.Position = outline.Position;
        ear.Obj.Active = true;
        ear.SetAnimation(WiggleClip);
    }
}

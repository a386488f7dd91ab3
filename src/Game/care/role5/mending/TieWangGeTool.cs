/*
 * Snaps the mesh onto the nose outline and plays its laying clip, then hands the mesh over to the
 * doll.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Lays a mesh over the hole in the nose.</summary>
public sealed class TieWangGeTool : BaseTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        var mesh = mainSkeleton!.Obj;
        yield return FrameCamera(new(0, 13), size: 18);
        doll.objBiZiOutline.Active = mesh.Active = true;
        yield return SlideIn();
        yield return ReachHint(doll.objBiZiOutline, within: 2, snap: true);
        Buzz("TieWangGe");
        yield return mainSkeleton.SetAnimation("shabu");

        var group = mesh.Get<SortingGroup>();
        group.SortingLayer = SortingLayer.Role;
        group.Order = 1;
        // Under the outline's parent the mesh belongs to the doll, and TuMoNiZiTool later finds it
        // through ObjBiZiWangGe to hide it.
        mesh.SetParent(doll.objBiZiOutline.Parent);
        doll.ObjBiZiWangGe = mesh;
        FinishStep();
    }
}

/*
 * Runs Pour twice and waits for each, so the yellow bottle appears only when the red one's clip
 * has ended.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Casts new ears in a mould: red dye for the outside, then yellow for the inside.</summary>
public sealed class ZuoErDuoTool : BaseTool
{
    public required Skeleton skeletonYellow;
    public required Skeleton skeletonRed;
    public required SceneObject objHintPos;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(new(64, 4), size: 14);
        yield return StartRoutine(Pour(skeletonRed, "wai"));
        yield return StartRoutine(Pour(skeletonYellow, "nei"));
        FinishStep();
    }

    /// <summary>
    /// Makes the bottle the DragTarget, so one routine serves both dyes; the bottle is hidden at
    /// the mould and the tool's main skeleton plays the clip.
    /// </summary>
    private IEnumerable<Wait> Pour(Skeleton bottle, string clip)
    {
        DragTarget = bottle.Obj;
        bottle.Obj.Active = true;
        yield return SlideIn();
        yield return ReachHint(objHintPos, within: 3);
        bottle.Obj.Active = false;
        Buzz("YeTiDiLuo");
        yield return mainSkeleton!.SetAnimation(clip);
    }
}

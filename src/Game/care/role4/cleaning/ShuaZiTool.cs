/*
 * Frames the whole doll, then lets BrushFoam work on the foam layers, the same list that CaGanTool
 * hides in WashAway.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Brushes the soap up into foam.</summary>
public sealed class ShuaZiTool : BaseWashTool
{
    protected override SceneObject Outline => CareRole4.Ins.objQuanShenMiaoBian;

    protected override bool IsFollowed => true;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(CareRole4.Middle, CareRole4.WholeView);
        yield return BrushFoam(CareRole4.Ins.allPaoMoCeng);
    }
}

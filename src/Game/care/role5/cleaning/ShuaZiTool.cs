/*
 * Brings the whole koala into view, then leaves the rest to BrushFoam, which works on the doll's
 * foam layers.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Brushes the cleaner into foam.</summary>
public sealed class ShuaZiTool : BaseWashTool
{
    protected override SceneObject Outline => CareRole5.Ins.objQuanShenOutline;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(default, CareRole5.WholeView);
        yield return BrushFoam(CareRole5.Ins.allPaoMoCeng);
    }
}

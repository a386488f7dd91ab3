/*
 * Passes the belly's seam and its clip on the front skeleton to Sew, which runs the whole step.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Sews the belly.</summary>
public sealed class FengDuZiTool : BaseFengTool
{
    public const float CameraSize = 14;

    protected override IEnumerable<Wait> Story() => Sew(new(0, 20), CameraSize, Bear.roleLayer.duZiLine, Bear.skeletonFront, "xiufu_duzi");
}

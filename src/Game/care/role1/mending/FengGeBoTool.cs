/*
 * Passes the arm's seam to Sew, on the front skeleton like the belly but at half its camera size.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Sews the arm.</summary>
public sealed class FengGeBoTool : BaseFengTool
{
    public const float CameraSize = 7;

    protected override IEnumerable<Wait> Story() => Sew(new(8.3f, 21), CameraSize, Bear.roleLayer.geBoLine, Bear.skeletonFront, "gebo2");
}

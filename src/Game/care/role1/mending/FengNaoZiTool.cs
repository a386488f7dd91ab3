namespace Bonkaro.Game.Care.Role1;

/// <summary>Sews the back of the head.</summary>
public sealed class FengNaoZiTool : BaseFengTool
{
    public const float CameraSize = 15;

    protected override IEnumerable<Wait> Story() => Sew(new(0, 32), CameraSize, Bear.roleLayer.naoZiLine, Bear.skeletonBack, "xiubu_tou");
}

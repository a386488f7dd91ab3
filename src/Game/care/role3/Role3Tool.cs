namespace Bonkaro.Game.Care.Role3;

/// <summary>A tool that works on the tin robot.</summary>
public abstract class Role3Tool : BaseTool
{
    protected static CareRole3 Doll => CareRole3.Ins;

    protected static Wait FrameDoll() => FrameCamera(CareRole3.Middle, CareRole3.WholeView);

    protected static Wait FrameHead() => PanCamera(new(0, 17), size: 22);
}

namespace Bonkaro.Game.Care.Role2;

/// <summary>The places that the china girl's tools aim at.</summary>
public sealed class Role2Location : ISceneData
{
    /// <summary>The workbench.</summary>
    public required SceneObject diErTransform;
    public required SceneObject lineNaoZi;

    /// <summary>The bone that carries the old brain.</summary>
    public required SceneObject oldHead;
    public required SceneObject oldHeadPanDing;
    public required SceneObject penSheGuanTopPoint;
    public required SceneObject penSheGuanBottomPoint;
    public required List<SceneObject> allNaoZiPos;
    public required SceneObject shouZuoTran;

    /// <summary>Where the X-ray looks at her brain and at her heart.</summary>
    public required SceneObject naoZiTianChong, xinZangTianChong;

    /// <summary>The holes in her china.</summary>
    public required List<SceneObject> lieKouTran;
    public required SceneObject nianChouJiTran;
}

namespace Bonkaro.Game.Care.Role2;

/// <summary>The electrolyte bath, with a likeness of the doll on a swing above it.</summary>
public sealed class DianJieYe : ISceneData
{
    public required Skeleton dianJieYe;
    public required SceneObject dianJieYeDi;
    public required SceneObject clickBtn;
    public required SceneObject roleObj;
    public required SceneObject roleMoveTo;
    public required SpriteRenderer tieXiu;
}

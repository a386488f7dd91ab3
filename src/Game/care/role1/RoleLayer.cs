namespace Bonkaro.Game.Care.Role1;

/// <summary>The things on the bear that its tools work with.</summary>
public sealed class RoleLayer : ISceneData
{
    public required SceneObject guideHand;

    /// <summary>The insects; the last two share the last hint and the last frayed spot.</summary>
    public required List<Skeleton> skeletonChongZi;
    public required List<SceneObject> objChongZiHint;
    public required List<SpriteRenderer> srKaiXian;

    /// <summary>The dirt.</summary>
    public required SpriteRenderer srWuGou;

    /// <summary>The seams of the arm, the belly and the head.</summary>
    public required List<SliderCheckLine> geBoLine, duZiLine, naoZiLine;

    /// <summary>The three places in the head that take a wad of cotton.</summary>
    public required List<SceneObject> naoZiAreaList;

    /// <summary>Copied for each stuffing that is put in.</summary>
    public required SpriteRenderer srNaoZi;

    /// <summary>The eyes and the bows.</summary>
    public required List<SpriteRenderer> yanQiu, srHuDieJie;

    /// <summary>The paws, which take a skin but no paint.</summary>
    public required List<SpriteRenderer> allShouJiao;

    public SceneObject ALLgeBoLine => geBoLine[0].Obj.Parent!;

    public SceneObject ALLduZiLine => duZiLine[0].Obj.Parent!;

    public SceneObject ALLnaoZiLine => naoZiLine[0].Obj.Parent!;
}

namespace Bonkaro.Game.Fight;

/// <summary>Dresses a puppet as the player left the doll, and changes its face with its expression.</summary>
public abstract class BaseFightHandler : Component
{
    /// <summary>The name of a part's child that shows it with its paint.</summary>
    public const string PaintLayerName = "paint";

    public List<SpriteRenderer> allPaintLayer = [];
    public required SpriteRenderer srTou;

    /// <summary>The face. Without one, the doll's expressions are whole heads.</summary>
    public SpriteRenderer? srBiaoQing;
    public required SceneObject objDeathYanQiu;
    public SceneObject? objAngelYanQiu;

    protected int roleIndex;

    private readonly Dictionary<ERoleExpression, Sprite?> _allExpressionSprites = [];

    /// <summary>Overrides call this first.</summary>
    public virtual void OnInit()
    {
        PaintMask.OnInit(allPaintLayer);
        roleIndex = FightModule.CurRoleIndex;
        if (srBiaoQing is null)
        {
            var heads = Enum.GetValues<ERoleExpression>()
                .ToDictionary(expression => $"Role{roleIndex}_NoSpriteAtlas/BiaoQing/{FaceName(expression)}.png", _ => (Sprite?)null);
            ResMgr.AsyncLoadAllAsset(heads, loaded => FollowExpression(expression => loaded[(int)expression]));
        }
        else
        {
            ResMgr.Require<SpriteAtlas>(
                $"Role{roleIndex}_Common", atlas => FollowExpression(expression => atlas.GetSprite(FaceName(expression))));
        }
    }

    /// <summary>Puts a picture on a part, on its paint layer and on its mask.</summary>
    public static void Wear(SpriteRenderer part, Sprite sprite)
    {
        part.Sprite = sprite;
        PaintLayerOf(part)?.Sprite = sprite;
        PaintLayerOf(part)?.Obj.Get<SpriteMask>().Sprite = sprite;
    }

    protected static SpriteRenderer? PaintLayerOf(SpriteRenderer part) => part.Obj.Find(PaintLayerName)?.Get<SpriteRenderer>();

    /// <summary>Puts a picture on parts, on their paint layers, and on the masks that keep their wounds inside them.</summary>
    protected static void LoadSkin(string address, params SpriteRenderer[] parts) =>
        ResMgr.Require<Sprite>(address, sprite => Array.ForEach(parts, part => Wear(part, sprite)));

    /// <summary>Gives each part the picture of its own name from the folder of one of this doll's skins.</summary>
    protected void LoadSkin(int skin, params IEnumerable<SpriteRenderer> parts)
    {
        foreach (var part in parts)
        {
            LoadSkin($"Role{roleIndex}_NoSpriteAtlas/PiFu{skin}/{part.Name}.png", part);
        }
    }

    /// <summary>What the player picked with a tool, if anything.</summary>
    protected int? Choice(string tool) => DecorateDataModel.GetProgress(roleIndex).TryGetValue(tool, out int index) ? index : null;

    /// <param name="offset">The number of options in the list before the first that can be picked.</param>
    protected void ShowChoice(string tool, List<SpriteRenderer> options, int offset = 0)
    {
        if (Choice(tool) is { } index)
        {
            Util.OnlyShowIndexTarget(options, index + offset);
        }
    }

    protected virtual void OnExpressionChanged(ArgTuple? tuple)
    {
        var expression = tuple.Get<ERoleExpression>();
        if (_allExpressionSprites[expression] is { } face)
        {
            Wear(srBiaoQing ?? srTou, face);
        }

        if (expression == ERoleExpression.Death)
        {
            objDeathYanQiu.Active = true;
            objAngelYanQiu?.Active = false;
        }
    }

    private string FaceName(ERoleExpression expression) =>
        expression == ERoleExpression.Idle ? $"{DecorateDataModel.GetRoleNature(roleIndex)}" : $"{expression}";

    private void FollowExpression(Func<ERoleExpression, Sprite?> faceFor)
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var expression in Enum.GetValues<ERoleExpression>())
        {
            _allExpressionSprites[expression] = faceFor(expression);
        }

        this.RegHandler(ETumblet.OnExpressionChanged, OnExpressionChanged);
        EventMgr.Notify(ETumblet.OnExpressionChanged, new ArgTuple(ERoleExpression.Idle));
    }
}

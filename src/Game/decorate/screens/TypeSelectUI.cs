namespace Bonkaro.Game.Decorate;

/// <summary>The row of type cards. It is opened with the ids of the doll's parts, and chooses the first card by itself.</summary>
[UI("TypeSelectUI", EUIType.BaseCanvas)]
public sealed class TypeSelectUI : BaseUI
{
    public const string IconAtlas = "GlobalSpriteAtlas/TypeSelectUI_Icon.spriteatlas";

    public required TypeCard templateTypeCard;
    public required SceneObject typeCardParent;

    public List<TypeCard> allTypeCards { get; } = [];

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        var wanted = tuple.Get<List<string>>();
        ResMgr.LoadSpriteAtlasAsync(IconAtlas, icons => MakeCards(icons.Where(icon => wanted.Contains(Util.GetIconName(icon)))));
    }

    private void MakeCards(IEnumerable<Sprite> icons)
    {
        if (Obj.IsDoomed)
        {
            return;
        }

        foreach (Sprite icon in icons)
        {
            var card = templateTypeCard.Obj.Clone(typeCardParent).Get<TypeCard>();
            card.OnInit(Util.GetIconName(icon), icon);
            allTypeCards.Add(card);
        }

        allTypeCards.FirstOrDefault()?.OnClickBtnBody();
    }
}

namespace Bonkaro.Game.Gameplay;

/// <summary>The strip of cards from which a prop, an ornament, a colour or a weapon is picked.</summary>
/// <remarks>It opens with a list of icons, a select callback and a cancel callback, both of which get the card's icon.</remarks>
[UI("ToolSelectUI", EUIType.MiddleCanvas, isCache: true)]
public sealed class ToolSelectUI : BaseUI
{
    private const int MostCardsWithoutScrolling = 3;

    public required SelectCard templateSelectCard;
    public required RectTransform bodyRectTrans;
    public required HorizontalLayout horizontalLayoutGroup;
    public required ContentSizeFitter contentSizeFitter;
    public required RectTransform contentRectTrans;
    public required Image imgBg;

    private readonly List<SelectCard> _allSelectCard = [];
    private IReadOnlyList<Sprite> allIcon = [];
    private Action<Sprite>? clickCb;
    private Action<Sprite>? cancelCb;

    /// <summary>Whether a tap on the raised card lowers it again. It holds for one opening.</summary>
    public bool IsCanCancel { get; set; } = true;

    /// <summary>The cards of this opening, in the order of the icons.</summary>
    public IReadOnlyList<SelectCard> Cards => _allSelectCard;

    public static List<SelectCard> Swap(List<SelectCard> listA, List<SelectCard> listB, int index) =>
        [.. listA.Take(index), .. listB, .. listA.Skip(index).Where(card => listB.All(other => other.IconName != card.IconName))];

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        this.RegHandler(ETumblet.OnDeath, OnDeath);
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        if (tuple is not null)
        {
            allIcon = tuple.Get<IReadOnlyList<Sprite>>(0);
            clickCb = tuple.GetOrDefault<Action<Sprite>>(1);
            cancelCb = tuple.GetOrDefault<Action<Sprite>>(2);
        }

        RemoveCards();
        DealCards();
        BringActivityCardsForward();
        LayOutOnce();
        bodyRectTrans.TweenAnchoredY(bodyRectTrans.Size.Y, 0.5f);
        imgBg.Color = ModuleMgr.Ins.CurModule.CurModuleType == ModuleType.Decorate ? Color.Clear : Color.White;
    }

    public override void OnClose()
    {
        IsCanCancel = true;
        RemoveCards();
        bodyRectTrans.KillTweens();
        bodyRectTrans.AnchoredPosition = Vector2.Zero;
        base.OnClose();
    }

    /// <summary>Taps the card of one of this opening's icons, as the player would.</summary>
    public void DefaultOptions(Sprite spriteIcon) =>
        _allSelectCard.First(card => card.imgIcon.Sprite == spriteIcon).OnClickBodyBtn();

    private void OnDeath() => OnClose();

    private void DealCards()
    {
        foreach (var icon in allIcon)
        {
            var card = templateSelectCard.Obj.Clone(contentRectTrans.Obj).Get<SelectCard>();
            card.OnInit(icon, clickCb, cancelCb);
            _allSelectCard.Add(card);
        }
    }

    private void RemoveCards()
    {
        _allSelectCard.ForEach(card => card.Obj.Destroy());
        _allSelectCard.Clear();
    }

    private void BringActivityCardsForward()
    {
        var promoted = ConfigMgr.Ins.ConfigModel.activityList
            .SelectMany(entry => _allSelectCard.Where(card => card.IconName.Contains(entry)));
        foreach (var card in promoted.Concat(_allSelectCard.Take(1)))
        {
            card.Obj.SiblingIndex = 0;
        }
    }

    private void LayOutOnce()
    {
        contentRectTrans.SizeDelta = contentRectTrans.SizeDelta.WithX(0);
        contentSizeFitter.Enabled = _allSelectCard.Count > MostCardsWithoutScrolling;
        horizontalLayoutGroup.Enabled = true;
        horizontalLayoutGroup.Arrange();
        this.StartTimer(() => contentSizeFitter.Enabled = horizontalLayoutGroup.Enabled = false, 0.1f);
    }
}

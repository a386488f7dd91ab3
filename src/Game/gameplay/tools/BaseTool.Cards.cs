namespace Bonkaro.Game.Gameplay;

// Offering cards, and taking up the prop that one names.
public abstract partial class BaseTool
{
    /// <summary>The card taken in the last <see cref="PickCard"/> or <see cref="PickProp"/>.</summary>
    protected Sprite PickedCard { get => field ?? throw new InvalidOperationException("No card has been picked."); private set; }

    /// <summary>The prop in use.</summary>
    protected BaseProp Prop => CurUseProp ?? throw new InvalidOperationException("No prop has been picked.");

    protected static void CloseCards() => UIMgr.Ins.OnClose<ToolSelectUI>();

    /// <summary>Opens the card strip with <see cref="allIcon"/>, and leaves it open for any number of picks.</summary>
    protected void OfferCards(Action<Sprite> onPick, Action<Sprite>? onCancel = null, Action<ToolSelectUI>? onOpened = null)
    {
        // A scene outlives its module by a frame or two, and cards offered then would stay over the next screen.
        if (ModuleMgr.Ins.CurModule == _module)
        {
            UIMgr.Ins.OnOpen(new ArgTuple(allIcon, IfStillHere(onPick), IfStillHere(onCancel)), IfStillHere(onOpened));
        }
    }

    /// <summary>Offers the cards, and closes the strip on the first pick, which becomes <see cref="PickedCard"/>.</summary>
    protected Wait PickCard() => Wait.For(done => OfferCards(card =>
    {
        CloseCards();
        PickedCard = card;
        done();
    }));

    /// <summary>The same, and then parks the tool and takes up the prop that the card names. A card that names none is logged.</summary>
    protected Wait PickProp() => Wait.For(done => OfferCards(card =>
    {
        if (!NamesProp(card))
        {
            Log.Error($"No prop of {Name} answers to the card {card.Name}.");
            return;
        }

        TakeProp(card);
        done();
    }));

    protected bool NamesProp(Sprite card) => allProps.Exists(prop => prop.Name == Util.GetIconPropName(card));

    /// <summary>Closes the strip, parks the tool and takes up the prop that the card names.</summary>
    protected void TakeProp(Sprite card)
    {
        CloseCards();
        PickedCard = card;
        Park();
        CurUseProp = Util.OnlyInitTargetProp(allProps, card);
    }
}

namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    /// <summary>The cards of the strip, if it is open.</summary>
    public IReadOnlyList<SelectCard> Cards => Stage.Running<ToolSelectUI>().FirstOrDefault()?.Cards ?? [];

    /// <summary>The names of the cards picked in this launch, in order.</summary>
    public List<string> Picked { get; } = [];

    /// <summary>Cards whose names contain one of these are taken whenever they are on offer.</summary>
    public List<string> Favourites { get; } = [];

    /// <summary>Added to the seed when a card is chosen, so that the dolls of one run need not all look alike.</summary>
    public int Whim { get; set; }

    /// <summary>
    /// The card for this seed. Consecutive seeds take consecutive cards, so that a few of them take every prop between them; on a
    /// long strip they stride, to reach both ends.
    /// </summary>
    public SelectCard ChooseCard()
    {
        int stride = Cards.Count > 6 ? 3 : 1;
        return Cards.FirstOrDefault(card => Favourites.Exists(card.IconName.Contains))
            ?? Cards[(((Options.Seed - 1 + Whim) * stride) + (Cards[0].IconName.Length % 2)) % Cards.Count];
    }

    /// <summary>Scrolls to the card, taps it, and sits through its video if it is locked.</summary>
    public void PickCard(SelectCard card)
    {
        ScrollTo(card);
        if (card.Exists())
        {
            // A child chooses by the picture on the card, so a card that shows none cannot be chosen.
            var icon = card.imgIcon.Obj;
            string why = WhyUnseen(icon, OnScreen(icon, Aims[0])) ?? "it is off the screen";
            Check(IsDrawn(icon), $"the card {card.IconName} to show its picture, but {why}");
        }

        bool needsVideo = card.IsAdLock && ConfigMgr.Ins.ConfigModel.showReward == 1;
        Picked.Add(card.IconName);
        Tap(card.btnBody);
        if (needsVideo)
        {
            WatchVideo();
        }
    }

    public void PickCard(string iconName)
    {
        WaitUntil(() => Cards.Any(card => card.IconName == iconName), what: $"the card {iconName}");
        PickCard(Cards.First(card => card.IconName == iconName));
    }

    /// <summary>Drags the strip until the card is well inside the screen, or gone, as it is when a bomb ends the fight meanwhile.</summary>
    public void ScrollTo(SelectCard card)
    {
        const float margin = 120;
        if (!TryWaitUntil(() => Cards.Any(CanTap), 10))
        {
            string why = WhyUnseen(card.Obj, OnScreen(card.Obj, Aims[0])) ?? "it is covered or disabled";
            throw Stuck($"no card of the strip can be tapped, such as {card.Obj}: {why}");
        }

        for (int swipes = 0; swipes < 20 && !Screen.Area.Grown(-margin).Contains(Settle(card.Obj)) && card.Exists(); swipes++)
        {
            var middle = card.Obj.Position.WithX(Screen.Width / 2);
            var reach = new Vector2(Math.Clamp(card.Obj.Position.X - middle.X, -900, 900) / 2, 0);
            Press(middle + reach);
            Move(middle - reach, 0.3f);
            Wait(0.15f);
            Release();
        }
    }

    private Vector2 Settle(SceneObject obj)
    {
        Vector2? before = null;
        WaitUntil(IsAtRest, what: $"{obj} to come to rest");
        return obj.Position;

        bool IsAtRest()
        {
            var moved = obj.Position - before;
            before = obj.Position;
            return moved?.Length() < RestingPixels;
        }
    }
}

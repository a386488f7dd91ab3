/*
 * Checks the strip of cards from which a player picks a tool or a piece of clothing. OpenStrip
 * gives the strip named icons and two callbacks that note "+name" for a choice and "-name" for a
 * cancelled one, and the robot taps, swipes and watches videos. Locks, red dots and promotion
 * depend on the shared user data and config models, which the tests set beforehand or between
 * openings.
 */
using Bonkaro.Content.Gameplay;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Gameplay;

public sealed class CardStripTests
{
    [Fact]
    public void OneCardIsRaisedAtATimeAndOnlyASecondTapCancels() => Playthrough.Run(static robot =>
    {
        List<string> heard = [];
        var strip = OpenStrip(robot, heard, "a", "b");
        robot.Tap(strip.Cards[0]);
        robot.Tap(strip.Cards[1]);
        Assert.Equal([false, true], strip.Cards.Select(card => card.IsSelected));
        robot.Tap(strip.Cards[1]);
        strip.IsCanCancel = false;
        robot.Tap(strip.Cards[0]);
        robot.Tap(strip.Cards[0]);
        // Moving from a to b reports no "-a", since only a second tap on the raised card cancels.
        // With cancelling off, the last tap on a is silent.
        Assert.Equal(["+a", "+b", "-b", "+a"], heard);

        EventMgr.Notify(ETumblet.OnDeath);
        Assert.False(strip.activeSelf);
        // Closing puts the flag back to true, so the next user of the strip does not inherit the
        // ban.
        Assert.True(strip.IsCanCancel);
    });

    [Fact]
    public void AVideoOpensALockedCardForThisOpeningOnly() => Playthrough.Run(static robot =>
    {
        List<string> heard = [];
        string prize = "yanqiu_4";
        var card = OpenStrip(robot, heard, prize).Cards[0];
        robot.Tap(card);
        // Leaving the offer without watching must neither choose the card nor unlock it.
        robot.CloseShow();
        Assert.Empty(heard);
        robot.Tap(card);
        robot.WatchVideo();
        Assert.Equal(["+" + prize], heard);

        // The video's unlock ends with the opening. Only the unlock saved in the user data below
        // lasts into the next one.
        Assert.True(Assert.Single(OpenStrip(robot, heard, prize).Cards).IsAdLock);
        UserDataModel.SetIconUnlock(prize);
        Assert.False(OpenStrip(robot, heard, prize).Cards[0].IsAdLock);
    });

    [Fact]
    public void PromotedCardsComeAfterTheFirstAndTheRestAreReachedByDragging() => Playthrough.Run(static robot =>
    {
        List<string> heard = [];
        robot.WaitFor<StartGameUI>();
        ConfigMgr.Ins.ConfigModel.activityList = ["x", "y"];
        var cards = OpenStrip(robot, heard, "y0", "a", "x1", "y1", "x2", "b").Cards;
        var shown = cards.OrderBy(card => card.Obj.Position.X).Select(card => card.IconName);
        // The order equals taking x, then y, and moving each match to just behind the first card:
        // x1, x2 before it, then y1 before both.
        Assert.Equal(["y0", "y1", "x2", "x1", "a", "b"], shown);
        // The last card lies outside the view until the strip is dragged to the left.
        Assert.False(robot.CanTap(cards[5]));

        robot.Swipe(new(1200, 200), new(300, 200));
        robot.Tap(cards[5]);
        Assert.Equal(["+b"], heard);
    });

    [Fact]
    public void DressingUpMarksAWonCardUntilItsFirstTapAndRemembersAPaidOne() => Playthrough.Run(
        static robot =>
        {
            robot.Tap(robot.ShowInCabinet(1).btnDecorate);
            robot.WaitFor<SelectCard>();
            var cards = OpenStrip(robot, [], "yanqiu_4", "yanqiu_6").Cards;
            // The card won beforehand carries the red dot; the other is still locked and has none.
            Assert.Equal([true, false], cards.Select(card => card.objReddot.Active));
            robot.Tap(cards[0]);
            robot.Tap(cards[1]);
            robot.WatchVideo();

            cards = OpenStrip(robot, [], "yanqiu_4", "yanqiu_6").Cards;
            Assert.DoesNotContain(cards, card => card.objReddot.Active || card.IsAdLock);
            // While dressing up, a card paid for with a video stays open on the next opening, but
            // this is kept apart from the icon unlocks.
            Assert.False(UserDataModel.GetIconUnlock("yanqiu_6"));
        },
        prepare: static () =>
        {
            UserDataModel.SetUnlockedRole(1);
            UserDataModel.SetFinishRoleCare(1);
            UserDataModel.SetIconUnlock("yanqiu_4");
        });

    /// <summary>
    /// Each card gets the same picture under another name, because the name alone decides locks and
    /// order.
    /// </summary>
    private static ToolSelectUI OpenStrip(Robot robot, List<string> heard, params string[] names) => robot.Open<ToolSelectUI>(
        names.Select(name => Widgets.Icon("home").Named(name)).ToList(),
        (Sprite icon) => heard.Add("+" + icon.Name),
        (Sprite icon) => heard.Add("-" + icon.Name));
}

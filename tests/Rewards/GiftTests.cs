/*
 * Checks the ways to get icons and tickets outside the claw: the wheel, the offer, the guide and
 * the gift after a repair. Each test opens a screen through the robot, taps as a player would, and
 * compares what was shown with what UserDataModel has unlocked. The wheel's landing angle is
 * tested without a screen, with Extreme in place of chance.
 */
using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Rewards;

public sealed class GiftTests
{
    [Fact]
    public void TheWheelGivesEachGiftOnceRemembersThemAndThenStaysFinished() => Playthrough.Run(static robot =>
    {
        List<string> gifts = [];
        // Four spins on each of two visits empty the wheel, and closing it between them shows that
        // the gifts already given are remembered.
        for (int visit = 0; visit < 2; visit++)
        {
            var open = robot.Open<ZhuanPanUI>();
            Assert.Equal(visit > 0, open.btnImg.Obj.Active);
            gifts.AddRange(Enumerable.Range(0, 4).Select(_ => Util.GetIconName(robot.Spin(open))));
            robot.Tap(open.onClickCloseBtn);
        }

        // A gift repeated or not unlocked would bring the count below 8.
        Assert.Equal(8, gifts.Distinct().Count(UserDataModel.GetIconUnlock));
        var wheel = robot.Open<ZhuanPanUI>();
        // Taps the bare position, as the wheel is finished; nothing may be interrupted or given.
        robot.Tap(wheel.onClickzhuanDongBtn.Obj.Position);
        robot.Wait(1);
        Assert.False(robot.Launch.IsInterrupted);
        Assert.Equal((7, 8, "ID_30"), (ZhuanPanData.StartUpZhuanPanNumber, ZhuanPanData.GetNewPopNumber, wheel.titleTxt.key));
    });

    /// <summary>
    /// Ten full turns are 3600 degrees. Gift 3 of 8 spans 45 degrees from 90, so the lowest draw
    /// rests at 90 and the highest at 134, one short of the next gift.
    /// </summary>
    [Theory]
    [InlineData(false, 3600 + 90)]
    [InlineData(true, 3600 + 134)]
    public void TheWheelRestsAnywhereOnTheGiftItDrawsEdgesIncluded(bool high, int angle) =>
        Assert.Equal((3, angle), ZhuanPanUI.Land([3], new Extreme(high)));

    [Fact]
    public void AnOfferUnlocksExactlyWhatItShowsEvenWhenOneIconIsLeft() => Playthrough.Run(static robot =>
    {
        var names = Assets.Catalog.Get<SpriteAtlas>(StrConst.DiyAtlas).Names.ToList();
        var first = TakeOffer(robot);
        Assert.InRange(first.Count, 2, 3);
        Assert.Equal(first.Order(), names.Where(UserDataModel.GetIconUnlock).Order());

        string last = names.Except(first).First();
        // Unlocks all but one, so the second offer can show just that one.
        names.Except([last]).ToList().ForEach(UserDataModel.SetIconUnlock);
        Assert.Equal([last], TakeOffer(robot));
    });

    [Fact]
    public void TheGuideHandsOutATicketAndLeadsThroughTheMachineToTheCabinet() => Playthrough.Run(
        static robot =>
        {
            robot.Tap(robot.Open<ZhuaWaWaGuideUI>().btnGoZhuaWaWa);
            // NeedRewardAd must be false on arrival, which shows that the guide's ticket is
            // already in use.
            robot.Tap(robot.WaitFor<ZhuaWaWaUI>(machine => !machine.NeedRewardAd).btnReturn);
            robot.WaitFor<ChenLieGuiUI>();
        },
        prepare: static () => UserDataModel.SetUnlockedRole(1));

    [Fact]
    public void TheRepairsGiftStaysAfterAnInterruptedVideoAndGoesOnAfterAWholeOne() => Playthrough.Run(static robot =>
    {
        var hat = Assets.Catalog.Get<SpriteAtlas>(StrConst.DiyAtlas).GetSprite("toushi_4");
        var gift = robot.Open<GetFightIconUI>(hat, 4);
        robot.Tap(gift.btnGetIcon);
        robot.CloseShow();
        // After the interrupted video the gift must still be open and closable, and no care
        // entered.
        Assert.True(ModuleMgr.Ins.CurModule.IsGlobal && robot.CanTap(gift.btnClose));

        robot.Tap(gift.btnGetIcon);
        robot.WatchVideo();
        robot.WaitFor<GameUI>();
        Assert.Equal((4, false, true), (ModuleMgr.Ins.CurRoleIndex, gift.activeSelf, UserDataModel.GetIconUnlock("toushi_4")));
    });

    private static List<string> TakeOffer(Robot robot)
    {
        var offer = robot.Open<RepairGetIconUI>();
        // Read before the tap, since the cells go away with the offer.
        List<string> shown = [.. Stage.Running<GetIcon>().Select(cell => Util.GetIconName(cell.imgIcon.Sprite!))];
        robot.Tap(offer.getIconBtn);
        robot.WatchVideo();
        robot.WaitUntil(() => !offer.activeSelf);
        return shown;
    }

    // Always draws the lowest or the highest value allowed.
    private sealed class Extreme(bool high) : Random
    {
        /// <summary>
        /// The upper bound is exclusive, as in Random itself, so the highest value is one below it.
        /// </summary>
        public override int Next(int maxValue) => high ? maxValue - 1 : 0;

        public override int Next(int minValue, int maxValue) => high ? maxValue - 1 : minValue;
    }
}

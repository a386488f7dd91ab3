/*
 * Checks the claw machine's draw and its screen. The first test calls PrizeDraw directly, grab
 * after grab, and compares the winnings with the full list. The others open ZhuaWaWaUI, pay for a
 * grab and press its buttons, comparing the claw's position, the saved ticket count and the number
 * shown. The two counts part on purpose: paying lowers the shown one, while the saved one falls
 * only when a prize is given.
 */
using Bonkaro.Game.Rewards;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Rewards;

public sealed class ClawMachineTests
{
    [Fact]
    public void GrabbingUntilNothingIsLeftWinsEachPrizeOnceAndEachHasItsPicture() => Playthrough.Run(static robot =>
    {
        robot.WaitFor<StartGameUI>();
        UserDataModel.SetUnlockedRole(1);
        List<string> won = [];
        // Role 1 is unlocked above, so the dolls still to be won are 2 to 5, added here to the
        // icons.
        string[] all = [.. ConfigMgr.Ins.AdConfig.allRewardIcon, "Tumblet_02", "Tumblet_03", "Tumblet_04", "Tumblet_05"];
        // Thirty grabs more than there are prizes leave room for those that give nothing.
        for (int grab = 0; grab < all.Length + 30; grab++)
        {
            // Must be read before the grab, which uses up the promise. A GrabsLeft of null counts
            // as no promise.
            bool promisesDoll = PrizeDraw.GrabsLeft == 0 && UserDataModel.GetLockedRole().Count > 0;
            if (PrizeDraw.Grab() is { } prize)
            {
                won.Add(Util.GetIconName(PictureOf(prize)));
                Assert.Equal(promisesDoll, prize.RoleIndex != -1);
                // A skin may be won only for a doll already owned: no PiFu_3_ prize while role 3
                // is locked.
                Assert.DoesNotContain(UserDataModel.GetLockedRole(), role => won[^1].StartsWith($"PiFu_{role}_"));
            }
        }

        // Sorting ignores the order of winning but keeps duplicates, so a prize won twice fails.
        Assert.Equal(all.Order(), won.Order());
    });

    [Fact]
    public void AGrabThatGivesNothingKeepsItsTicketAndAPrizeWithoutItsPictureIsStillPaidFor() => Playthrough.Run(
        static robot =>
        {
            robot.ExpectsErrors = true;
            var machine = robot.Open<ZhuaWaWaUI>();
            var rest = machine.objZhuaZi.AnchoredPosition;
            // Without the atlas a DIY prize can still be drawn, but its picture cannot be loaded.
            Assets.Catalog.Remove(StrConst.DiyAtlas);

            GrabInVain([]);
            GrabInVain([[new() { name = "DIY", ratio = 0.5f }]], "AbRandomTool");
            GrabInVain([[new() { name = "Cake", ratio = 1 }]]);
            int won = ConfigMgr.Ins.AdConfig.DIYIcon.Count(UserDataModel.GetIconUnlock);
            // The icon is unlocked although its picture fails to load, so this grab alone costs
            // its ticket.
            GrabInVain([[new() { name = "DIY", ratio = 1 }]], $"Loading {StrConst.DiyAtlas}", spends: true);
            Assert.Equal(won + 1, ConfigMgr.Ins.AdConfig.DIYIcon.Count(UserDataModel.GetIconUnlock));
            UserDataModel.TicketCount = 1;
            robot.Tap(machine.btnReturn);
            robot.Open<ZhuaWaWaUI>();
            // With all icons owned, the table has nothing left to give, and the ticket must stay.
            ConfigMgr.Ins.AdConfig.allRewardIcon.ForEach(UserDataModel.SetIconUnlock);
            GrabInVain([[new() { name = "Weapon", ratio = 1 }]]);

            // Pays, drops the claw and waits until it is back at rest. The grab is counted either
            // way; spends tells whether the ticket goes.
            void GrabInVain(List<List<RewardData>> tables, string? error = null, bool spends = false)
            {
                ConfigMgr.Ins.ConfigModel.rewardConfig = tables;
                int grabs = UserDataModel.TotalZhuaQuCount;
                robot.PayForGrab(machine);
                Assert.Equal(("0", 1), (machine.ticketCountView.txtTicketCount.Content, UserDataModel.TicketCount));
                robot.Tap(machine.btnGO);
                robot.Wait(5.5f);
                int tickets = spends ? 0 : 1;
                Assert.Equal(
                    (rest, tickets, grabs + 1, false),
                    (machine.objZhuaZi.AnchoredPosition, UserDataModel.TicketCount, UserDataModel.TotalZhuaQuCount, machine.IsStart));
                Assert.Equal($"{tickets}", machine.ticketCountView.txtTicketCount.Content);
                Assert.True(robot.CanTap(machine.btnReturn));
                // Exactly one line with the expected start must have been logged, and it is
                // removed so that the next call starts without it.
                Assert.True(error is null || robot.Errors.RemoveAll(line => line.StartsWith(error)) == 1);
            }
        },
        prepare: static () => UserDataModel.TicketCount = 1);

    [Fact]
    public void TheClawMovesTenPixelsAFrameToTheEdgeAndAnUnusedTicketComesBack() => Playthrough.Run(
        static robot =>
        {
            var machine = robot.Open<ZhuaWaWaUI>();
            Assert.False(robot.CanTap(machine.btnLeft));
            robot.PayForGrab(machine);
            robot.Press(robot.Reach(machine.btnLeft.Obj));
            robot.Step(59);
            // Ten pixels a frame over 60 frames, the press and the 59 steps, make 600. Thirty more
            // would reach 900, but the edge stops the claw at 720.
            Assert.Equal(-600, machine.objZhuaZi.AnchoredPosition.X);
            robot.Step(30);
            robot.Release();
            Assert.Equal(-720, machine.objZhuaZi.AnchoredPosition.X);

            Assert.Equal((1, "0"), (UserDataModel.TicketCount, machine.ticketCountView.txtTicketCount.Content));
            robot.Tap(machine.btnReturn);
            Assert.Equal((1, "1"), (UserDataModel.TicketCount, machine.ticketCountView.txtTicketCount.Content));
            // The same screen object is opened again, so what the paid grab had set must have been
            // cleared.
            Assert.Same(machine, robot.Open<ZhuaWaWaUI>());
            Assert.Equal((false, false), (machine.IsStart, machine.NeedRewardAd));
        },
        prepare: static () => UserDataModel.TicketCount = 1);

    [Fact]
    public void ADollWonOverAPausedFightLeadsIntoItsRepair() => Playthrough.Run(
        static robot =>
        {
            robot.EnterFight(1);
            // Moves the count on by just what was missing, so that the next grab is the one that
            // promises a doll.
            UserDataModel.TotalZhuaQuCount = PrizeDraw.GrabsLeft!.Value;
            robot.Tap(robot.WaitFor<FightUI>().btnWaWaJi);
            var machine = robot.WaitFor<ZhuaWaWaUI>();
            Assert.Equal(LocalizeMgr.Ins.GetLocalizedValue("ID_45"), machine.txtHint.Content);
            robot.Tap(robot.Grab(machine).btnContinue);
            robot.WaitFor<GameUI>();
            // The clock must run at full speed again, though the fight was paused when the machine
            // opened.
            Assert.Equal((4, false, 1f), (ModuleMgr.Ins.CurRoleIndex, machine.activeSelf, Clock.Scale));
        },
        prepare: static () => FightScenario.OwnRepaired(1));

    /// <summary>
    /// Without a name in an atlas the address is the sprite's own. A name missing from its atlas
    /// throws, which is how the first test finds a prize without a picture.
    /// </summary>
    private static Sprite PictureOf(Prize prize) => prize.NameInAtlas is { } name
        ? Assets.Catalog.Get<SpriteAtlas>(prize.Address).GetSprite(name) ?? throw new KeyNotFoundException(name)
        : Assets.Catalog.Get<Sprite>(prize.Address);
}

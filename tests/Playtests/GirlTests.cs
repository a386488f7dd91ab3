/*
 * Plays the repair of doll 2 and checks what the tools do to her and what she wears afterwards.
 * Story lists the steps in their order, and PlayUpTo brings a test to the tool that it is about,
 * after which it picks cards, presses or traces by hand, or leaves the step to PlayStep. The body
 * is reached through the static CareRole2.Ins, which the tests ask only while the care runs. What
 * shows on the stage is read by Pictures, from the names of the running sprites.
 */
using Bonkaro.Game.Care.Role2;
using Bonkaro.Game.Decorate;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class GirlTests() : DollTests(role: 2)
{
    /// <summary>
    /// The order counts, from 0: with PaoGuangTool at 15, AnZhuangShouTuiTool comes at 16, and at
    /// 15 when the polishing is left out. The tests of CurStepIndex below rely on these numbers, so
    /// a step put in before them moves both.
    /// </summary>
    protected override StoryStep[] Story =>
    [
        new(nameof(GuFengJiTool), Numbered("laji", 7)),
        new(nameof(PenHuoQiTool), "toufa-zang"),
        new(nameof(QingJieJiTool)),
        new(nameof(ChuPaoMoTool)),
        new(nameof(ChongXiAndCaGanTool), "wugou", "qingjieji", "shuizi"),
        new(nameof(DianJieYeTool), "tiexiu"),
        new(nameof(GengHuanXinZangTool), Numbered("cog", 2)),
        new(nameof(TieWangGeTool)),
        new(nameof(FangNianChouJiTool)),
        new(nameof(TuMoNiZiTool), Numbered("hole", 3)),
        new(nameof(DaMoTool), [.. Numbered("nizi", 3), .. Numbered("shazi", 3), .. Numbered("shuijing", 3)]),
        new(nameof(GengHuanNaoZiTool)),
        new(nameof(FangRuNaoZiTool)),
        new(nameof(TuiBuTool), "wires-broken"),
        new(nameof(ZhiZuoCanQueBuWeiTool)),
        new(nameof(PaoGuangTool), "hand-rough", "leg-rough") { MayBeLeftOut = true },
        new(nameof(AnZhuangShouTuiTool), "stump"),
        new(nameof(GengHuanYanJIngTool)),
        new(nameof(ChoseXiongShiTool)),
        new(nameof(ChoseTouShiTool)),
        new(nameof(ChoseBeiShiTool)),
        new(nameof(TouBuZhuangShiTool)),
        new(nameof(PenSeTool)),
    ];

    [Fact]
    public void ACardThatNamesNoPropIsLoggedAndTheStripStays() => InCare(static robot =>
    {
        var tool = robot.PlayUpTo<GuFengJiTool>();
        // Breaks the tie between the first card and its prop, which are matched by name.
        tool.allProps[0].Obj.Name = "Lost";
        robot.WaitUntil(() => robot.Cards.Count > 0);
        robot.ExpectsErrors = true;
        robot.PickCard(robot.Cards[0]);
        robot.Wait(1);
        Assert.Contains("ToolIcon_GuFengJi", Assert.Single(robot.Errors));
        robot.Errors.Clear();

        // This pick works only if the strip outlived the failed one; the step must then still
        // clear away all the rubbish.
        robot.PickCard(robot.Cards[1]);
        robot.PlayStep();
        Assert.All(CareRole2.Ins.role2Layer.laJiTranList, rubbish => Assert.True(rubbish.IsDestroyed));
    });

    [Fact]
    public void TheTorchShedsOnlyOverHairAndClearsItsFlamesAway() => InCare(static robot =>
    {
        var tool = robot.PlayUpTo<PenHuoQiTool>();
        Pick(robot, "PenHuoQi");
        robot.WaitUntil(() => tool.IsCanDrag);
        var torch = Assert.IsType<PenHuoQi>(tool.CurUseProp);
        int Flames() => torch.Obj.Children.Count(child => child.Name == "penHuoQiEffect");

        robot.Press(Robot.OnScreen(torch.pos.Position));
        robot.Wait(2);
        Assert.False(torch.DiaoLuoWu!.IsPlaying);
        Assert.InRange(Flames(), 20, 30);
        robot.Move(Robot.OnScreen(CareRole2.Ins.role2Layer.touFa_Zang.Obj.Position), 0.5f);
        Assert.True(torch.DiaoLuoWu.IsPlaying);
        // Kept before the release, so that the next press lands on the very same spot over the
        // hair.
        var over = robot.PlaceOf();
        robot.Release();
        robot.Step(2);
        Assert.Equal((false, 0), (torch.DiaoLuoWu.IsPlaying, Flames()));

        // Pressed again over the hair, it burns on, but sheds only once it has been away from the hair for a step.
        robot.Press(over);
        robot.Wait(0.5f);
        // The state alone does not tell of shedding: it reads DiaoLuo while the particles stand
        // still.
        Assert.Equal(EPenHuoQi.DiaoLuo, torch.EPenHuoQi);
        Assert.False(torch.DiaoLuoWu.IsPlaying);
        robot.Move(over - new Vector2(0, Screen.Height / 4), 0.3f);
        Assert.False(torch.DiaoLuoWu.IsPlaying);
        robot.Move(over, 0.3f);
        Assert.True(torch.DiaoLuoWu.IsPlaying);
        robot.Release();
    });

    [Fact]
    public void OnceTheBathHasBegunAnotherCardDoesNothing() => InCare(static robot =>
    {
        var tool = robot.PlayUpTo<DianJieYeTool>();
        Pick(robot, "DianJieYe");
        Pick(robot, "GangSiQiu");
        // Pick throws if no card matches, so the card is still on offer; it just must not put a
        // prop in hand.
        Pick(robot, "DianJieYe");
        robot.Wait(3);
        Assert.Null(tool.CurUseProp);
        Assert.IsType<TapGoal>(Assert.Single(tool.Goals));
        robot.PlayStep();
        Assert.False(CareRole2.Ins.role2Layer.tieXiu.IsRunning);
    });

    [Fact]
    public void ThePatchesStayOnHerAfterTheirToolAndTheGauzeShowsOnlyForTheSmearing() => InCare(static robot =>
    {
        var tool = robot.PlayUpTo<TieWangGeTool>();
        var body = CareRole2.Ins.role2Layer;
        robot.PlayStep();
        robot.Wait(TieWangGeTool.SettleTime + 1);
        // Only the patch's component is gone; its object must live on and show.
        Assert.All(tool.skeleWangGeAnim, patch => Assert.True(patch.IsDestroyed && patch.Obj.ActiveInHierarchy));
        Assert.Equal(tool.skeleWangGeAnim.Count, Pictures("mesh-").Count());
        Assert.DoesNotContain(body.allShaBu, gauze => gauze.ActiveInHierarchy);

        robot.PlayUpTo<TuMoNiZiTool>();
        Assert.All(body.allShaBu, gauze => Assert.True(gauze.ActiveInHierarchy));
        robot.PlayUpTo<DaMoTool>();
        // DaMoTool is the step right after TuMoNiZiTool, so the gauze must be gone once the
        // smearing is over.
        Assert.DoesNotContain(body.allShaBu, gauze => gauze.ActiveInHierarchy);
        robot.PlayStep();
        Assert.All(tool.skeleWangGeAnim, patch => Assert.True(patch.Obj.ActiveInHierarchy));
        Assert.Equal(tool.skeleWangGeAnim.Count, Pictures("mesh-").Count());
    });

    [Fact]
    public void TheMixedFillerIsTheOneSmearedAndGroundAway() => InCare(static robot =>
    {
        robot.Favourites.Add("shuijing");
        robot.PlayUpTo<DaMoTool>();
        var body = CareRole2.Ins.role2Layer;
        IEnumerable<SpriteRenderer> Shown() => body.niZi.Concat(body.shaZi).Concat(body.shuiJing).Where(layer => layer.IsRunning);
        // Equal compares the whole sequence: each shuiJing layer has to run, and none of the other
        // two fillers.
        Assert.Equal(body.shuiJing, Shown());
        robot.PlayStep();
        Assert.Empty(Shown());
        Assert.Empty(Pictures("hole"));
    });

    [Fact]
    public void APlugStaysWhereItIsDroppedAndFliesBackFromAWrongSocket() => InCare(static robot =>
    {
        var tool = robot.PlayUpTo<TuiBuTool>();
        robot.WaitUntil(() => tool.Goals.Count > 0);
        var plug = tool.chaTou_Lv;
        var start = plug.Position;

        robot.Trace([start, start - new Vector2(1.4f, 3)]);
        robot.Wait(1.2f);
        // The drop aims past the bounds, so the plug comes to rest in their lower left corner. Its
        // position is its centre, hence half its size in from the corner on both axes.
        var corner = new Vector2(tool.resultPosX_Left.Position.X, tool.resultPosY_Down.Position.Y);
        Assert.InRange(plug.Position.DistanceTo(corner + (plug.Get<SpriteRenderer>().Size / 2)), 0, 0.01f);

        var wrong = tool.allChaZuo.First(socket => !socket.Fits(plug));
        robot.Trace([plug.Position, wrong.Seat]);
        robot.WaitUntil(() => wrong.redLight.Active, 1);
        robot.Wait(0.7f);
        Assert.InRange(plug.Position.DistanceTo(start), 0, 0.01f);

        var right = tool.allChaZuo.First(socket => socket.Fits(plug));
        robot.Trace([start, right.Seat]);
        robot.Wait(0.7f);
        // Drags the seated plug back towards its start; it must not move.
        robot.Trace([right.Seat, start]);
        Assert.InRange(plug.Position.DistanceTo(right.Seat), 0, 0.01f);
        robot.PlayStep();
        Assert.True(CareRole2.Ins.role2Layer.dianXian_Hao.ActiveInHierarchy);
    });

    [Fact]
    public void ThePenStaysInHandUntilBothLayersAreDrawnAndIsFollowedByPolishing() => InCare(static robot =>
    {
        var tool = robot.PlayUpTo<ZhiZuoCanQueBuWeiTool>();
        Pick(robot, "DaYinBi");
        robot.WaitUntil(() => tool.Goals.Count == 2);
        // Lowers the share of the first layer that has to be drawn, so pursuing it ends early and
        // leaves only the goal on spShou.
        tool._DrawableExts[0].finishPercent = 0.05f;
        robot.Pursue(tool, tool.Goals[0]);
        robot.Wait(1);
        Assert.Same(tool.spShou, Assert.IsType<RubGoal>(Assert.Single(tool.Goals)).Layer);
        Assert.Equal((true, nameof(DaYinBi)), (tool.IsCanDrag, tool.DragTarget.Name));

        robot.PlayCare(upTo: nameof(AnZhuangShouTuiTool));
        Assert.Equal(16, BaseStepMgr.CurStepIndex);
    });

    [Fact]
    public void PrintingDropsThePolishing() => InCare(static robot =>
    {
        robot.Favourites.Add("DaYinJi");
        robot.PlayUpTo<AnZhuangShouTuiTool>();
        // One less than in the test above: the step is taken out of the count, not passed over.
        Assert.Equal(15, BaseStepMgr.CurStepIndex);
    });

    [Fact]
    public void CancelledHairIsGoneUntilThePaintStepPutsTheLastOneBack() => InCare(static robot =>
    {
        robot.PlayUpTo<TouBuZhuangShiTool>();
        Pick(robot, "toufa_3");
        // A second pick of the same card takes the hair off again, which is kept as -1 and not as
        // a missing entry.
        Pick(robot, "toufa_3");
        Assert.Empty(Hair());
        Assert.Equal(-1, DecorateDataModel.TempProgressDic[nameof(TouBuZhuangShiTool)]);

        robot.TapNext();
        robot.WaitFor<PenSeTool>();
        // Card icons are written with an underscore, sprites with a hyphen: toufa_3 on the strip
        // is toufa-3 on her.
        Assert.Equal(["toufa-3"], Hair());
    });

    [Fact]
    public void HairThatWasCancelledShowsAsNoneInTheFight() => Playthrough.Run(
        static robot =>
        {
            robot.EnterFight(2);
            robot.Wait(1);
            Assert.Empty(Hair());
        },
        prepare: static () =>
        {
            FightScenario.OwnRepaired(2);
            // The same -1 that cancelling stores, put straight into the preferences.
            Prefs.SetString("Role2DecorateProgress", """{"TouBuZhuangShiTool":-1}""");
        });

    [Fact]
    public void AWigThatWasTriedOnButNotKeptIsNotWornOverTheSavedOne() => Playthrough.Run(
        static robot =>
        {
            robot.EnterDressingRoom(2);
            robot.ChooseType(DecorateTypes.Hair);
            Pick(robot, "toufa_2");
            robot.ConfirmLooks();

            robot.EnterDressingRoom(2);
            robot.ChooseType(DecorateTypes.Hair);
            Pick(robot, "toufa_3");
            robot.LeaveAnswering(keep: false);

            robot.EnterDressingRoom(2);
            // Distinct, because the same sprite may be on more than one renderer.
            Assert.Equal(["toufa-2"], Hair().Distinct());
        },
        prepare: static () => FightScenario.OwnRepaired(2));

    [Fact]
    public void SheLeavesHerCareWithTheLooksThatSheThenHasInTheDressingRoomAndTheFight() => InCare(static robot =>
    {
        robot.Favourites.AddRange(["naozi_xe_8", "yanqiu_2", "xiongshi_3", "toushi_2", "beishi_1", "toufa_3"]);
        // In ordinal order, as AssertWorn sorts what it finds: the capital D comes before the
        // small letters. Devil is what naozi_xe_8 shows as.
        string[] chosen = ["Devil", "beishi_1", "toufa-3", "toushi_2", "xiongshi_3", "yanqiu_2"];
        // Angel is looked for too, so that wearing it in place of Devil would be seen.
        string[] kinds = ["Angel", "Devil", "beishi", "toufa", "toushi", "xiongshi", "yanqiu"];
        void AssertWorn() =>
            Assert.Equal(chosen, Pictures(kinds).Where(name => !name.EndsWith("right")).Distinct().Order(StringComparer.Ordinal));

        robot.PlayUpTo<PenSeTool>();
        robot.PlayStep();
        AssertWorn();
        robot.PlayCare();
        robot.ReturnFromReward();

        robot.EnterDressingRoom(2);
        AssertWorn();
        robot.ConfirmLooks();

        robot.EnterFight(2);
        robot.Wait(0.2f);
        AssertWorn();
    });

    private static IEnumerable<string> Hair() => Pictures("toufa");

    /// <summary>
    /// Matches by the start of the name: toufa takes toufa-2 and toufa-3 alike. A renderer without
    /// a sprite still has to yield a name, or StartsWith would throw.
    /// </summary>
    private static IEnumerable<string> Pictures(params string[] kinds) =>
        Stage.Running<SpriteRenderer>().Select(picture => picture.Sprite?.Name ?? "").Where(name => kinds.Any(name.StartsWith));

    private static void Pick(Robot robot, string card)
    {
        // The strip may still be empty, so this waits; then First throws at once if no icon ends
        // in the given name.
        robot.WaitUntil(() => robot.Cards.Count > 0);
        robot.PickCard(robot.Cards.First(offered => offered.IconName.EndsWith(card)));
    }
}

/*
 * Plays the care of role 3 through a robot and checks its tools, sounds, camera and final looks,
 * in the care, the dressing room and the fight. Story gives DollTests the order of steps. Most
 * facts run inside InCare: Begin plays up to a tool, takes a card and waits for a goal, then the
 * test presses, moves or holds the finger and compares the doll's parts with values noted earlier.
 * Time passes only as the robot steps or waits, so a value that must be caught in passing is read
 * before the next wait.
 */
using Bonkaro.Content;
using Bonkaro.Game.Care.Role3;
using Bonkaro.Game.Decorate;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class TinRobotTests() : DollTests(role: 3)
{
    /// <summary>
    /// The 21 shards named here are the same number that the shard test counts on the doll.
    /// </summary>
    protected override StoryStep[] Story =>
    [
        new(nameof(QieTuiTool), "broken-leg"),
        new(nameof(ChaiKeTool), Numbered("shard", 21)),
        new(nameof(ShaChongTool), "bug", "bug-eyes"),
        new(nameof(ChuXiuTool), "rust"),
        new(nameof(NingTouTool)),
        new(nameof(ZuoTuiTool)),
        new(nameof(DaMoTuiTool), "burr"),
        new(nameof(ZhuangTuiTool)),
        new(nameof(QuNaoZiTool), "chip"),
        new(nameof(FangNaoZiTool)),
        new(nameof(QuXinZangTool), "old-heart"),
        new(nameof(FangXinZangTool)),
        new(nameof(ZhuangQuKeTool)) { AsksNothing = true },
        new(nameof(ChoseQuKeTool)),
        new(nameof(PenSeTool)),
        new(nameof(ChoseYanJingTool)),
        new(nameof(ChoseXiongShiTool)),
        new(nameof(ChoseTouShiTool)),
        new(nameof(ChoseBeiShiTool)),
    ];

    /// <summary>
    /// Looked up on each use, so a test that leaves the care and enters it again does not hold on
    /// to an earlier result.
    /// </summary>
    private static CareRole3 Doll => CareRole3.Ins;

    /// <summary>
    /// Notes the paint while the care is open, then compares it with the puppet in the fight, by
    /// texture and by mask.
    /// </summary>
    [Fact]
    public void ThePuppetWearsWhatTheCareEndedWith() => InCare(static robot =>
    {
        robot.Favourites.AddRange("naozi_xe_7", "PiFu_3_2", "yanqiu_3", "toushi_2");
        robot.PlayCare(upTo: nameof(ChoseBeiShiTool));
        // Keyed by layer name and taken before the last step, while the care's own layers can
        // still be read.
        var paint = Doll.allPaintSr.ToDictionary(layer => layer.Name, layer => (layer.Sprite!.Texture, Mask: MaskOf(layer)));
        robot.PlayStep();

        // A second tap takes the back ornament off again.
        robot.PickCard(robot.Cards.Single(card => card.IsSelected));
        robot.TapNext();
        robot.ReturnFromReward();
        robot.EnterFight(3);
        robot.Wait(1);

        var look = robot.WaitFor<Role3FightHandler>();
        // Exactly one pair of eyes and one head ornament may be active. The eyes come first
        // because their list is joined first.
        Assert.Equal(["yanqiu_3", "toushi_2"], look.allYanQiu.Concat(look.allTouShi).Where(sr => sr.Obj.Active).Select(sr => sr.Name));
        Assert.DoesNotContain(look.allBeiShi, ornament => ornament.Obj.Active);
        // Assert.All passes on an empty list, so the count is checked by itself.
        Assert.Equal(10, look.allPaintLayer.Count);
        // At least one mask must hold some paint; otherwise the comparison below could be of blank
        // with blank.
        Assert.Contains(paint.Values, layer => layer.Mask.Any(alpha => alpha > 0));
        Assert.All(look.allPaintLayer, layer =>
        {
            // A fight layer is matched through the name of its parent, which is the name its layer
            // had in the care.
            Assert.Same(paint[layer.Obj.Parent!.Name].Texture, layer.Sprite!.Texture);
            Assert.Equal(paint[layer.Obj.Parent.Name].Mask, MaskOf(layer));
        });
    });

    [Fact]
    public void TheNewHeadStaysOnAndTheBareLegGoesUnderTheShellHoweverTheChildFidgets() => InCare(static robot =>
    {
        robot.FidgetUpTo(nameof(PenSeTool));
        // The order is head, then leg: the head must be visible and the bare leg hidden.
        Assert.Equal((true, false), (Doll.srTou.Obj.ActiveInHierarchy, Doll.objNewTui.Active));
    });

    [Fact]
    public void OnlyShardsWithinReachFallUntilNineTenthsAreGone() => InCare(static robot =>
    {
        var tool = Begin<ChaiKeTool>(robot, "TieChui");
        // Positions are noted before the first blow, because struck shards fall and leave the
        // doll's list.
        var shards = Doll.allQuKeSuiPian.ToDictionary(shard => shard, shard => shard.Obj.Position);
        var first = Doll.allQuKeSuiPian[0];
        robot.Press(Robot.OnScreen(shards[first]));
        robot.Wait(2);
        // Shards nearer than 3 units to the first one have left the list. The others must remain
        // in their old order and, by the next check, in their old place.
        Assert.Equal(shards.Keys.Where(shard => shards[shard].DistanceTo(shards[first]) >= 3), Doll.allQuKeSuiPian);
        Assert.All(Doll.allQuKeSuiPian, shard => Assert.Equal(0, shards[shard].DistanceTo(shard.Obj.Position), 0.01f));
        Assert.True(first.Obj.Position.Y < shards[first].Y - 25);

        int lastSeen = 0;
        while (Doll.allQuKeSuiPian.Count > 0)
        {
            // Counted before each blow, so that after the loop it holds what was left when the
            // last one landed.
            lastSeen = Doll.allQuKeSuiPian.Count;
            robot.Move(Robot.OnScreen(Doll.allQuKeSuiPian[0].Obj.Position));
            robot.Step(2);
        }

        robot.Wait(3);
        // Nine tenths of 21 is 18.9. With 3 left only 18 are gone, so the step goes on; the next
        // blow makes it 19 or more, and the rest fall with it.
        Assert.Equal((21, 3, true), (shards.Count, lastSeen, tool.IsFinish));
        Assert.All(shards.Keys, shard => Assert.True(shard.Obj.Position.Y < GameCamera.Ins.CurDownBorder && shard.Obj.LocalScale == Vector2.Zero));
    });

    [Fact]
    public void TheFoundryWaitsForItsButtonAndTheBlockOpensWithTheEleventhLump() => InCare(static robot =>
    {
        var tool = robot.PlayUpToGestureOf<ZuoTuiTool>();
        // A tap in the middle of the screen misses the button, so eight seconds later the first
        // clip must still be current and the block hidden.
        robot.Tap(Screen.Size / 2);
        robot.Wait(8);
        Assert.Equal(("1_into", false), (tool.mainSkeleton!.Current!.Clip.Name, Doll.objTieKuai.Active));

        robot.Pursue(tool, tool.Goals[0]);
        robot.PickCard("ToolIcon_MuChui");
        robot.WaitUntil(() => tool.Goals.Count > 0);
        // A copy, because the doll's list shrinks as lumps break.
        var lumps = Doll.allTieKuaiSuiPian.ToList();
        // The hammer starts out of reach of all lumps, so none can break before the finger moves.
        Assert.All(lumps, lump => Assert.True(lump.Obj.Position.DistanceTo(tool.DragTarget.Position) > 3));

        // The hammer moves with the finger, wherever that is.
        robot.Press(Robot.OnScreen(tool.DragTarget.Position));
        robot.Step(2);
        int lastSeen = 0;
        // The bound on blows ends the loop even if a blow breaks nothing; the assertion then
        // reports it.
        for (int blows = 0; blows < lumps.Count && !tool.IsFinish; blows++)
        {
            lastSeen = Doll.allTieKuaiSuiPian.Count;
            robot.Move(Robot.OnScreen(Doll.allTieKuaiSuiPian[0].Obj.Position));
            robot.Step(3);
        }

        robot.Wait(2);
        // Two lumps were left before the last blow and twelve end up destroyed, so that blow also
        // clears a lump it was not aimed at.
        Assert.Equal((2, 12, true), (lastSeen, lumps.Count(lump => lump.IsDestroyed), tool.IsFinish));
    });

    [Fact]
    public void EachHammerHasItsOwnSound() => InCare(static robot =>
    {
        foreach (var (card, sound) in new[] { ("MuChui", Sounds.MuChui), ("TieChui", Sounds.TieChui), ("YinBoQiang", Sounds.YinBo) })
        {
            robot.PlayCare(upTo: nameof(ChaiKeTool));
            robot.PickCard($"ToolIcon_{card}");
            robot.WaitFor<ChaiKeTool>(tool => tool.Goals.Count > 0);
            robot.Press(Screen.Area.At(0.1f, 0.5f));
            robot.Wait(0.2f);
            // Exactly one, so a sound started twice over itself fails as well as a missing one.
            Assert.Equal(1, CarePlay.Playing(sound));

            // The care is left and entered again because each hammer has to be picked at the same
            // step.
            robot.Release();
            robot.Tap(robot.WaitFor<GameUI>().btnChenLieGui);
            robot.EnterCare(3);
        }
    });

    [Fact]
    public void TheFrameSmilesFromEachRepairToTheNextStep() => InCare(static robot =>
    {
        var reaction = Doll.MainSkeleton.Slot("reaction");
        robot.PlayCare(upTo: nameof(ChaiKeTool));
        robot.Wait(0.5f);
        // A step has already been repaired by now, so this also shows that its smile is gone once
        // the next step is under way.
        Assert.False(reaction.IsRunning);

        robot.PlayStep();
        robot.Wait(2);
        Assert.Equal((true, "face-glad"), (reaction.IsRunning, reaction.Sprite!.Name));
    });

    [Fact]
    public void TheFlameScorchesABeetle() => InCare(static robot => Assert.Equal(0.6f, ShadeOfAFallingBeetle(robot, "PenHuoQi"), 0.01f));

    [Fact]
    public void ThePufferDoesNot() => InCare(static robot => Assert.Equal(1, ShadeOfAFallingBeetle(robot, "ShaChongJi")));

    [Fact]
    public void TheHeadStaysHalfStraightWhileTheFingerIsLifted() => InCare(static robot =>
    {
        var tool = Begin<NingTouTool>(robot, "BanShou");
        robot.BringIntoPlace(tool);
        var head = Doll.MainSkeleton.Part("head");
        robot.HoldFor(1.3f);
        robot.Step(2);
        float halfway = head.Rotation;
        robot.Wait(3);
        // After 1.3 seconds the head is only part of the way to 0. The exact comparison that
        // follows proves that three idle seconds do not move it.
        Assert.InRange(halfway, -6, -3);
        Assert.Equal((halfway, false), (head.Rotation, tool.IsFinish));

        // Holding resumes from where it stopped: 1.3 and 1.5 seconds together bring the head to 0,
        // where it must rest exactly.
        robot.HoldFor(1.5f);
        robot.Step(2);
        Assert.Equal((0, true), (head.Rotation, tool.IsFinish));
    });

    [Fact]
    public void TheElectricScrewdriverStraightensTheLegByItself() => InCare(static robot =>
    {
        var tool = Begin<ZhuangTuiTool>(robot, "DianDongLuoSiDao");
        // Reaching the goal is the whole gesture; no hold follows, and the tool must finish
        // without one.
        robot.Pursue(tool, tool.Goals[0]);
        robot.WaitUntil(() => tool.IsFinish, 3);
        Assert.Equal(0, Doll.objNewTui.Rotation);
    });

    [Fact]
    public void TheHandScrewdriverTurnsOnlyWhileHeldAndEndsAfterALongFrame() => InCare(static robot =>
    {
        var tool = Begin<ZhuangTuiTool>(robot, "LuoSiDao");
        robot.BringIntoPlace(tool);
        robot.HoldFor(1);
        robot.Wait(3);
        // One second of holding leaves the leg near -6, and the wait without a finger must not
        // bring it nearer to 0.
        Assert.Equal(-6, Doll.objNewTui.Rotation, 0.3f);
        Assert.False(tool.IsFinish);

        robot.Press(Screen.Size / 2);
        robot.Step(2);
        // Makes one frame 180 times as long, enough to overshoot the end while the finger is down.
        // The leg must stop at exactly 0. The scale goes back to 1 at once, or the wait after it
        // would be stretched too.
        Clock.Scale = 180;
        robot.Step();
        Clock.Scale = 1;
        robot.Wait(0.2f);
        Assert.Equal((0, true), (Doll.objNewTui.Rotation, tool.IsFinish));
    });

    [Fact]
    public void TheTubeFillsOnlyWhileHeldAndTheHeadKeepsItsNatureInEveryShell() => InCare(static robot =>
    {
        var tool = Begin<FangNaoZiTool>(robot, "naozi_xe_10");
        // Gathers the children anew on each call, so pieces added since the last call are counted.
        List<SpriteRenderer> Pieces() =>
            [.. Doll.objNaoZi.Children.Select(child => child.TryGet<SpriteRenderer>()).OfType<SpriteRenderer>()];
        robot.HoldFor(0.55f);
        robot.Wait(2);
        // A hold of 0.55 seconds yields four or five pieces, and the two idle seconds must add
        // none.
        Assert.InRange(Pieces().Count, 4, 5);

        var skull = Doll.mainSkeleton!.Part("head");
        Assert.Equal(1, skull.Opacity);
        robot.PlayStep();

        // The frame's own face fades under the new head, so that the robot never shows two.
        Assert.Equal(0, skull.Opacity);
        Assert.All(
            Pieces().Zip(Doll.allNaoZiPos), shot => Assert.Equal(0, shot.First.Obj.Position.DistanceTo(shot.Second.Position), 0.01f));
        // Zip stops at the shorter list, so a missing piece would pass the position check;
        // comparing the counts closes that gap. The pieces also use exactly two different
        // pictures.
        Assert.Equal((Doll.allNaoZiPos.Count, 2), (Pieces().Count, Pieces().DistinctBy(piece => piece.Sprite).Count()));

        robot.PlayCare(upTo: nameof(ChoseQuKeTool));
        robot.WaitFor<ChoseQuKeTool>(picker => picker.IsFinish);
        robot.PickCard("PiFu_3_2");
        robot.Wait(0.5f);
        // Changing the shell must not change the head that the filling gave.
        Assert.Equal("Devil", Doll.srTou.Sprite!.Name);
        var trunk = Doll.allPaintSr.Single(layer => layer.Name == "shenti");
        Assert.Same(Assets.Catalog.Get<Sprite>("Role3_NoSpriteAtlas/PiFu2/shenti.png"), trunk.Sprite);
        // Choices are stored counted from zero: the second shell, PiFu_3_2, is kept as 1.
        Assert.Equal(1, DecorateDataModel.TempProgressDic[nameof(ChoseQuKeTool)]);
    });

    [Fact]
    public void BehindTheXRayOneHeartbeatPlaysAndABrainChangesTheHead() => Playthrough.Run(
        static robot =>
        {
            robot.EnterDressingRoom(3);
            robot.ChooseType(DecorateTypes.Cardiac);
            robot.TryOn(robot.Cards[0]);
            robot.TryOn(robot.Cards[1]);
            // Two hearts were tried on, yet only one beat may sound.
            Assert.Equal(1, CarePlay.Playing(Sounds.Heartbeat));

            robot.ChooseType(DecorateTypes.Filler);
            // Leaving the hearts silences the beat. The head is read here as well, to show that
            // the brain picked next is what changes it.
            Assert.Equal((0, "Angel"), (CarePlay.Playing(Sounds.Heartbeat), Doll.srTou.Sprite!.Name));
            robot.PickCard("naozi_xe_7");
            robot.Wait(0.5f);
            Assert.Equal(("Devil", "Devil"), (Doll.srTou.Sprite!.Name, Doll.srTouBg.Sprite!.Name));
        },
        prepare: static () => FightScenario.OwnRepaired(3));

    [Fact]
    public void TheOpeningToolHandsOverAtTheFirstCamera() => InCare(static robot =>
    {
        robot.Wait(2);
        CarePlay.BeginOpeningTool();
        // A point 15 to the right of the camera and 27 above it must still lie on the seaside
        // picture, so that it fills that corner of the view.
        Assert.True(Doll.skeletonKaiChang.Slot("seaside").WorldBounds.Contains(GameCamera.Ins.CameraPos + new Vector2(15, 27)));
        robot.WaitUntil(() => BaseStepMgr.CurStepIndex == 1);
        Assert.Equal((CareRole3.Middle, 42f), (GameCamera.Ins.CameraPos, GameCamera.Ins.gameCamera.Size));
    });

    /// <summary>Plays up to a step, takes its card, and waits until it asks for a gesture.</summary>
    private static T Begin<T>(Robot robot, string card)
        where T : BaseTool
    {
        // Some tools ask for a gesture before they show cards and others show them at once, so
        // either one ends the play.
        var tool = robot.PlayUpTo<T>(tool => tool.Goals.Count > 0 || robot.Cards.Count > 0);
        // Matches exactly one goal, which has to be met before the card can be picked.
        if (tool.Goals is [var first])
        {
            robot.Pursue(tool, first);
        }

        // A name with an underscore is used whole, as naozi_xe_10 is; BanShou becomes
        // ToolIcon_BanShou.
        robot.PickCard(card.Contains('_') ? card : $"ToolIcon_{card}");
        robot.WaitUntil(() => tool.Goals.Count > 0);
        return tool;
    }

    private static float ShadeOfAFallingBeetle(Robot robot, string prop)
    {
        var tool = Begin<ShaChongTool>(robot, prop);
        var beetle = Doll.allChongZi[^1];
        // Single throws unless exactly one goal aims at this beetle.
        robot.Pursue(tool, tool.Goals.OfType<ReachGoal>().Single(goal => goal.Target == beetle));
        // Read at once, because a second later the beetle is destroyed. Red alone stands for the
        // shade.
        float shade = beetle.Get<Skeleton>().Slot("bug").Color.R;
        robot.Wait(1);
        Assert.Equal((true, false), (beetle.IsDestroyed, tool.IsFinish));
        return shade;
    }

    /// <summary>
    /// Keeps the fourth byte of each pixel, at indexes 3, 7, 11 and so on, which is its alpha.
    /// </summary>
    private static byte[] MaskOf(SpriteRenderer layer) =>
        [.. Util.ToTexture2D(layer.Material.GetTexture("_MaskTex")!).Rgba.ToArray().Where((_, i) => i % 4 == 3)];
}

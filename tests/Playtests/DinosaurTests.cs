/*
 * Plays the care of role 4 and checks what is drawn, animated and kept at chosen steps, up to the
 * dressing room and the fight. Story supplies the step list for the tests inherited from
 * DollTests. The tests here start from the first step through InCare, bring the robot to a tool
 * with PlayCare or PlayUpToGestureOf, and then read the doll through CareRole4.Ins.
 */
using Bonkaro.Game.Care.Role4;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class DinosaurTests() : DollTests(role: 4)
{
    /// <summary>
    /// The order is the play order, and the names after a tool are the damage that must be gone
    /// once its step is done. A tool without names adds no such check. Numbered("wound", 3) stands
    /// for wound-1, wound-2 and wound-3.
    /// </summary>
    protected override StoryStep[] Story =>
    [
        new(nameof(BaYiWuTool), "jiandao", "boli1", "boli2", "tiepian1", "tiepian2"),
        new(nameof(SaiYanJingTool), "loose-eye"),
        new(nameof(FeiZaoTool)),
        new(nameof(ShuaZiTool)),
        new(nameof(CaGanTool), "shuizi"),
        new(nameof(QuXinZangTool)),
        new(nameof(FangXinZangTool), "cavity"),
        new(nameof(QieJiaoTiaoTool)),
        new(nameof(TieJiaoTiaoTool), Numbered("wound", 3)),
        new(nameof(JiaReJiaoTiaoTool)),
        new(nameof(DaMoJiaoTiaoTool), Numbered("melted", 3)),
        new(nameof(QuNaoZiTool)),
        new(nameof(FangNaoZiTool)),
        new(nameof(QieGeBoTool), "torn-arm"),
        new(nameof(YaSuoJiTool)),
        new(nameof(ZhuangGeBoTool), "peg", "shoulder"),
        new(nameof(ChosePiFuTool)),
        new(nameof(PenSeTool)),
        new(nameof(ChoseYanJingTool)),
        new(nameof(ChoseXiongShiTool)),
        new(nameof(ChoseTouShiTool)),
        new(nameof(ChoseBeiShiTool)),
    ];

    /// <summary>
    /// Reads the instance afresh at each use, so it also serves after the robot has left the care
    /// and entered the dressing room.
    /// </summary>
    private static CareRole4 Doll => CareRole4.Ins;

    [Fact]
    public void ThingsComeOutInAnyOrderAndStayOut() => InCare(static robot =>
    {
        robot.PickCard("ToolIcon_NieZi");
        var tool = robot.WaitFor<BaYiWuTool>(pliers => pliers.IsCanDrag);
        // Goals are taken from the end of the list, so the things come out in reverse. At each
        // turn, from 5 down to 1, the goals left must match the slots that still show a picture.
        for (int left = 5; left > 0; left--)
        {
            robot.WaitUntil(() => tool.IsCanDrag);
            Assert.Equal(left, tool.Goals.Count);
            Assert.Equal(left, BaYiWuTool.animDic.Keys.Count(key => Doll.MainSkeleton.Slot(key).Sprite!.Name != "Transparent"));
            robot.Pursue(tool, tool.Goals[^1]);
        }

        robot.WaitUntil(() => tool.IsFinish);
        Assert.Empty(Stage.Running<BaseProp>());
    });

    [Fact]
    public void TheEyeMovesOnlyUnderAFingerAndEarnsASmileUntilTheNextStep() => InCare(static robot =>
    {
        robot.PlayUpToGestureOf<SaiYanJingTool>();
        var (clip, smile) = (Doll.MainSkeleton.Current!, Doll.MainSkeleton.Part("smile"));
        robot.HoldFor(0.5f);
        robot.Wait(3);
        // The finger was down for 0.5 seconds and up for 3, so a clip time near 0.5 shows that it
        // ran only while held.
        Assert.InRange(clip.Time, 0.4f, 0.6f);
        Assert.False(smile.Active);

        robot.PlayStep();
        Assert.True(smile.Active);
        robot.PlayCare(upTo: nameof(FeiZaoTool));
        Assert.False(smile.Active);
    });

    [Fact]
    public void TheChosenBrushRaisesItsOwnFoamAndTheRinseTakesAllAway() => InCare(static robot =>
    {
        // A favourite steers the robot's choice of card, which makes the foam to expect known
        // beforehand.
        robot.Favourites.Add("SuLiaoShua");
        robot.PlayCare(upTo: nameof(CaGanTool));
        Assert.Equal("paomo-SuLiaoShua", Assert.Single(Doll.allPaoMoCeng, foam => foam.IsRunning).Name);

        robot.WaitUntil(() => Doll.srShuiZi.IsRunning);
        // The water has to cover the whole camera view, and the dirt, the soap print and the foams
        // must already be off beneath it.
        Assert.True(robot.WaitFor<WaterAnimator>().spriteRenderer.WorldBounds.Contains(GameCamera.Ins.gameCamera.View));
        Assert.Empty(robot.Cards);
        Assert.DoesNotContain([Doll.objWuGou, Doll.feiZaoYin.Obj, .. Doll.allPaoMoCeng.Select(foam => foam.Obj)], layer => layer.Active);
        robot.PlayStep();
        Assert.False(Doll.srShuiZi.IsRunning);
    });

    [Fact]
    public void TheHeatGunHeldByItsNozzleStaysInSightWhenSweptToAnyEdge() => InCare(static robot =>
    {
        var gun = robot.PlayUpToGestureOf<JiaReJiaoTiaoTool>();
        foreach (var edge in (Vector2[])[new(0.99f, 0.5f), new(0.01f, 0.5f), new(0.5f, 0.99f)])
        {
            // Each swipe starts again from the middle, so three in a row push the gun further
            // towards the same edge than one could.
            for (int swipes = 0; swipes < 3; swipes++)
            {
                robot.Swipe(Screen.Size / 2, Screen.Area.At(edge.X, edge.Y));
                robot.Step(2);
            }

            Assert.True(Robot.IsDrawn(gun.DragTarget), $"the gun is out of sight after swipes towards {edge}");
        }
    });

    [Fact]
    public void AStripMeltsOnlyNearTheNozzleAndSandingEndsWithTheLastStrip() => InCare(static robot =>
    {
        var gun = robot.PlayUpToGestureOf<JiaReJiaoTiaoTool>();
        var haze = Stage.Running<ReLangEffect>().Single();
        var strips = Enumerable.Range(1, 3).Select(number => Stage.Find(TieJiaoTiaoTool.StripName(number))!.Get<Skeleton>()).ToList();
        // The path leads to the first strip and then away to (14, 10). The clip time read
        // afterwards must not grow in the 2 seconds of waiting, and the other two strips must
        // still be at 0.
        robot.Drag(gun, gun.Obj, [() => strips[0].Obj.Position, () => new(14, 10)], () => true);
        float melted = strips[0].Current!.Time;
        robot.Wait(2);
        Assert.InRange(melted, 0.01f, 1);
        Assert.Equal([melted, 0, 0], strips.Select(strip => strip.Current!.Time));
        Assert.False(haze.IsRunning);
        robot.Press(Screen.Size / 2);
        robot.Wait(0.1f);
        Assert.True(haze.IsRunning);
        robot.Release();

        robot.PlayCare(upTo: nameof(DaMoJiaoTiaoTool));
        Assert.False(haze.IsRunning);
        robot.PickCard("ToolIcon_CuoDao");
        var file = robot.WaitFor<DaMoJiaoTiaoTool>(tool => tool.Goals.Count == 3);
        // Stops with one goal left, to show that the file does not finish while a strip remains.
        while (file.Goals.Count > 1)
        {
            robot.Pursue(file, file.Goals[0]);
        }

        robot.Wait(1);
        Assert.False(file.IsFinish);
        Assert.Single(Doll.allSrJiaoTiao, strip => strip.IsRunning);
    });

    [Fact]
    public void TheCompressorWaitsForItsSwitchAndTheNewArmChangesNothingElse() => InCare(static robot =>
    {
        robot.Favourites.Add("naozi_xe_7");
        robot.PlayCare(upTo: nameof(YaSuoJiTool));
        Assert.True(Doll.geBoOutline.IsDestroyed);
        var press = robot.WaitFor<YaSuoJiTool>(tool => tool.Goals.Count > 0);
        // A tap in the middle of the screen is not on the switch, so the press must have no
        // animation yet.
        robot.Tap(Screen.Size / 2);
        robot.Wait(1);
        Assert.Null(press.mainSkeleton!.Current);

        robot.PlayCare(upTo: nameof(ZhuangGeBoTool));
        // The face is taken before the step, because afterwards the skeleton body is switched off
        // and the painted one is shown. The same texture must then appear on srBiaoQing.
        var face = Doll.MainSkeleton.Slot("face").Sprite!;
        robot.PlayStep();
        Assert.Equal("Devil", face.Name);
        Assert.Same(face.Texture, Doll.srBiaoQing!.Sprite!.Texture);
        Assert.Equal((false, true, false), (Doll.objSkeletonBody.Active, Doll.objPenSeSr.Active, Doll.objAngelYanQiu!.Active));
    });

    [Fact]
    public void ItLooksTheSameAfterItsCareInTheDressingRoomAndInTheFight() => InCare(static robot =>
    {
        robot.Favourites.AddRange(["naozi_xe_7", "PiFu_4_2"]);
        robot.PlayCare(upTo: nameof(ChoseBeiShiTool));
        robot.PlayStep();
        // The texture is noted while the wings are worn. Tapping the selected card takes them off
        // again, and they must stay off in all three places.
        var wings = Assert.Single(Doll.allBeiBuZhuangShi, ornament => ornament.IsRunning).Sprite!.Texture;
        robot.Tap(robot.Cards.Single(card => card.IsSelected).btnBody);
        var cared = PicturesOn(Doll.Obj);
        Assert.DoesNotContain(wings, cared);
        robot.TapNext();
        robot.ReturnFromReward();

        robot.EnterDressingRoom(4);
        Assert.Equal(cared, PicturesOn(Doll.Obj));
        robot.LeaveUnasked();

        var puppet = robot.EnterFight(4);
        robot.LetDollSettle();
        // The puppet may wear further pictures of its own, so it is held to a superset, where the
        // dressing room has to match exactly.
        robot.WaitUntil(() => PicturesOn(puppet.Obj).IsSupersetOf(cared), what: "the puppet to wear the same");
        Assert.DoesNotContain(wings, PicturesOn(puppet.Obj));
    });

    [Fact]
    public void TheOpeningToolHandsOverAtTheFirstCamera() => InCare(static robot =>
    {
        CarePlay.BeginOpeningTool();
        Assert.True(Doll.skeletonKaiChang.Slot("garden").WorldBounds.Contains(GameCamera.Ins.gameCamera.View));
        // Once the opening is over the game must be at step index 1, with the camera already at
        // that step's place and size.
        robot.WaitUntil(() => BaseStepMgr.CurStepIndex == 1);
        Assert.Equal((new Vector2(6, 8.5f), 28f), (GameCamera.Ins.CameraPos, GameCamera.Ins.gameCamera.Size));
    });

    /// <summary>
    /// Counts only renderers that are running and have a texture. Being a set, it ignores order and
    /// repeats, so two scenes can be compared even if their parts are arranged differently.
    /// </summary>
    private static HashSet<Texture> PicturesOn(SceneObject doll) =>
        [.. doll.AllInTree<SpriteRenderer>().Where(part => part.IsRunning).Select(part => part.Sprite?.Texture).OfType<Texture>()];
}

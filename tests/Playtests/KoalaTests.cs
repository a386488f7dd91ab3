/*
 * Plays the care of role 5 through a robot and checks the doll at chosen moments. Story hands the
 * order of steps to DollTests, while the facts below drive single cases. Those in InCare read the
 * live doll through Doll and the current step through BaseStepMgr; the last two enter the dressing
 * room or the fight with role 5 already owned and repaired. Choices cross from one screen to the
 * next through saved progress, so it must be confirmed or written before the next screen is
 * entered.
 */
using Bonkaro.Game.Care.Role5;
using Bonkaro.Game.Decorate;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class KoalaTests() : DollTests(role: 5)
{
    /// <summary>
    /// The two entries marked MayBeLeftOut are the washing steps that the roller makes needless:
    /// with it, care goes from step 0 straight to CaGanTool.
    /// </summary>
    protected override StoryStep[] Story =>
    [
        new(nameof(ChuMeiTool), "meijun"),
        new(nameof(QingJieJiTool)) { MayBeLeftOut = true },
        new(nameof(ShuaZiTool)) { MayBeLeftOut = true },
        new(nameof(CaGanTool), "shuizi"),
        new(nameof(HongGanTool)),
        new(nameof(BaErDuoTool), "old-ear-z", "old-ear-y"),
        new(nameof(ZuoErDuoTool)),
        new(nameof(ZhuangErDuoTool)),
        new(nameof(XiuMeiMaoTool), "bald-brow", "stumps"),
        new(nameof(TieWangGeTool)),
        new(nameof(FangNianChouJiTool)),
        new(nameof(TuMoNiZiTool), "mesh", "mesh-pins"),
        new(nameof(DaMoNiZiTool), [.. Numbered("nizi", 3)]),
        new(nameof(JiaMianHuaTool), "dirty-cotton"),
        new(nameof(FengGeBoTool), "tear"),
        new(nameof(QuNaoZiTool)),
        new(nameof(FangNaoZiTool), "hollow"),
        new(nameof(KaiDuPiTool)),
        new(nameof(QuXinZangTool), "old-heart"),
        new(nameof(FangXinZangTool)),
        new(nameof(BuDuZiTool), "cavity"),
        new(nameof(ChosePiFuTool)),
        new(nameof(ChoseErDuoTool)),
        new(nameof(PenSeTool)),
        new(nameof(ChoseYanJingTool)),
        new(nameof(ChoseXiongShiTool)),
        new(nameof(ChoseTouShiTool)),
        new(nameof(ChoseBeiShiTool)),
    ];

    private static CareRole5 Doll => CareRole5.Ins;

    [Fact]
    public void TheRollerTakesMouldAndDirtAndDropsTheTwoWashingSteps() => InCare(static robot =>
    {
        // The favourite has to be set before play begins, since the tool is picked during step 0.
        robot.Favourites.Add("GunTongShua");
        robot.PlayCareWhile(() => BaseStepMgr.CurStepIndex == 0);
        Assert.Equal(nameof(CaGanTool), BaseStepMgr.CurStepName);
        Assert.False(Doll.srMeiJun.IsRunning || Doll.objWuGou.Active);
    });

    [Fact]
    public void WhatIsMendedStaysMendedHoweverTheChildFidgets() => InCare(static robot =>
    {
        robot.Favourites.Add("shazi");
        // Lists, by the step that removes them, the sprites that must not show again. A step
        // without an entry, such as FangXinZangTool, adds nothing.
        Dictionary<string, string[]> mends = new()
        {
            [nameof(ChuMeiTool)] = ["meijun"],
            [nameof(CaGanTool)] = ["wugou", "qingjieji", "paomo-1", "paomo-2", "paomo-3", "shuizi"],
            [nameof(BaErDuoTool)] = ["old-ear-z", "old-ear-y", "frizz"],
            [nameof(XiuMeiMaoTool)] = ["bald-brow", "brow-wool", "stumps"],
            [nameof(TuMoNiZiTool)] = ["mesh", "nizi-1", "nizi-3"],
            [nameof(DaMoNiZiTool)] = ["broken-nose", "nizi-2"],
            [nameof(JiaMianHuaTool)] = ["dirty-cotton"],
            [nameof(FengGeBoTool)] = ["tear"],
            [nameof(QuNaoZiTool)] = ["old-brain"],
            [nameof(FangNaoZiTool)] = ["hollow", "cap", "raised-cap", "lid-lining"],
            [nameof(QuXinZangTool)] = ["old-heart"],
            [nameof(BuDuZiTool)] = ["cavity", "dupi"],
        };
        // Grows with each step and is not emptied, so a part removed early is checked again after
        // each later step.
        List<string> gone = [];
        // The name is kept in step because the checks below concern the step just played, and the
        // wait at the end needs it to notice the change.
        while (BaseStepMgr.CurStepName is var step and not nameof(ChosePiFuTool))
        {
            robot.Fidget(8);
            robot.PlayStep();
            gone.AddRange(mends.GetValueOrDefault(step, []));
            // Only running renderers count, so a mended part may stay in the tree as long as it is
            // hidden.
            Assert.Empty(Doll.Obj.AllInTree<SpriteRenderer>().Where(part => part.IsRunning).Select(part => part.Name).Intersect(gone));
            // The heart is heard right after it is put in and must be silent after each other step
            // of this loop.
            Assert.Equal(step == nameof(FangXinZangTool), CarePlay.Playing(Doll.soundXinZang) > 0);
            Assert.True(Doll.srBiaoQing!.IsRunning || Doll.MainSkeleton.Part("mood-mouth").Active, $"No smile after {step}.");
            robot.TapNext();
            robot.WaitUntil(() => BaseStepMgr.CurStepName != step);
        }
    });

    [Fact]
    public void TheEyebrowIsFeltedOnlyWhileAFingerIsDown() => InCare(static robot =>
    {
        var tool = robot.PlayUpToGestureOf<XiuMeiMaoTool>();
        robot.BringIntoPlace(tool);
        robot.HoldFor(1);
        robot.Wait(5);
        // One second of holding moves the animation to about 1; the five idle seconds after it
        // must add nothing.
        Assert.Equal(1, Doll.MainSkeleton.Current!.Time, 0.1f);
        Assert.False(tool.IsFinish || tool.maoZhanChuo.InWorking);
    });

    [Fact]
    public void ChosenEarsOutlastASkinChangeAndTheStarrySkinKeepsItsFlatPaint() => Playthrough.Run(
        static robot =>
        {
            // Cards are counted from 1 here and from 0 in robot.Cards, so card 2 is Cards[1].
            void Wear(string type, int card)
            {
                robot.ChooseType(type);
                robot.TryOn(robot.Cards[card - 1]);
            }

            // True only if all paint layers agree, so one layer left with the old setting fails
            // the test.
            bool HueIs(float hue) => Doll.allPaintSr.TrueForAll(layer => layer.Material.GetFloat("_UseHue") == hue);

            robot.EnterDressingRoom(5);
            Wear(DecorateTypes.Ear, 2);
            Wear(DecorateTypes.Skin, CareRole5.FlatPaintSkin);
            Wear(DecorateTypes.Coloring, 1);
            robot.ConfirmLooks();

            // The second visit starts from the looks confirmed in the first. A new colour must
            // leave the flat skin at 0, and only the change to skin 2 turns the hue on.
            robot.EnterDressingRoom(5);
            Wear(DecorateTypes.Coloring, 2);
            Assert.True(HueIs(0));
            Wear(DecorateTypes.Skin, 2);
            Assert.True(HueIs(1));
            Assert.Equal(("erduo_2", "erduo_2"), (Doll.srErDuoLeft.Sprite!.Name, Doll.srErDuoRight.Sprite!.Name));
        },
        prepare: static () => FightScenario.OwnRepaired(5));

    [Fact]
    public void ThePuppetWearsTheChosenEarsOrElseTheSkinsAndAnAngelsEyesUnlessOthersAreChosen() => Playthrough.Run(
        static robot =>
        {
            // The first pair has chosen ears and eyes; in the second, -1 stands for no choice, so
            // the ears come from the skin and the angel's eyes show.
            foreach (var (ears, eyes) in new[] { (3, 0), (-1, -1) })
            {
                Dictionary<string, int> saved = new() { ["ChosePiFuTool"] = 2, ["ChoseErDuoTool"] = ears, ["ChoseYanJingTool"] = eyes };
                // Must be written before the fight is entered, because the puppet is dressed from
                // it.
                JsonPrefs.Set("Role5DecorateProgress", saved);
                robot.EnterFight(5);
                robot.Wait(0.5f);
                var look = robot.WaitFor<Role5FightHandle>();
                string worn = ears == -1 ? "Role5_NoSpriteAtlas/PiFu2/erduo_y.png" : CareRole5.ErDuoAddress(ears);
                Assert.Same(Assets.Catalog.Get<Sprite>(worn), look.srErDuoRight.Sprite);
                Assert.Equal(eyes == -1, look.objAngelYanQiu!.Active);
                // Leaves the fight for the cabinet, so that the second pair enters it anew.
                ModuleMgr.Ins.UnloadCurModule();
                UIMgr.Ins.OnOpen<ChenLieGuiUI>();
                robot.Wait(1);
            }
        },
        prepare: static () => FightScenario.OwnRepaired(5));
}

/*
 * Plays visits to the bear's dressing room with a robot and checks what they leave behind: saved
 * paint, photo, progress and reports. WithTheBear starts each test with doll 1 owned and repaired.
 * Wear and PaintAndConfirm do the common steps, and SavedLooks reads back the saved results. A
 * test often makes several visits, each building on what the one before it saved.
 */
using Bonkaro.Game.Care.Role1;
using Bonkaro.Game.Decorate;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Decorate;

public sealed class DressingRoomTests
{
    [Fact]
    public void TenUntouchedVisitsLeaveThePaintAsItWas() => WithTheBear(static robot =>
    {
        string paint = PaintAndConfirm(robot);
        for (int visit = 0; visit < 10; visit++)
        {
            robot.EnterDressingRoom(1);
            // Even visits open the colouring tool without spraying and odd ones leave it alone, so
            // both ways of saving untouched paint are covered.
            if (visit % 2 == 0)
            {
                robot.ChooseType(DecorateTypes.Coloring);
            }

            robot.ConfirmLooks();
            Assert.Equal(paint, SavedLooks.Paint(1));
        }
    });

    [Fact]
    public void ASaveInTheDollsFirstFrameKeepsThePaintAlsoInThePhoto() => WithTheBear(static robot =>
    {
        string paint = PaintAndConfirm(robot);
        string photo = SavedLooks.Photo(1);

        robot.Tap(robot.ShowInCabinet(1).btnDecorate);
        robot.WaitFor<CareRole1>();
        // Saves directly as soon as the doll's module is found, without waiting for the room to
        // settle as a normal visit would.
        DecorateDataModel.SaveProgress();

        Assert.Equal(paint, SavedLooks.Paint(1));
        Assert.Equal(photo, SavedLooks.Photo(1));
    });

    [Fact]
    public void ADamagedOrMissingLayerDoesNotBreakTheSave() => WithTheBear(static robot =>
    {
        PaintAndConfirm(robot);
        string[] files = [.. SavedLooks.PaintPaths(1)];
        // Three layers get three fates: the first is no longer an image, the second is gone, and
        // the third must come through byte for byte.
        File.WriteAllText(files[0], "torn");
        File.Delete(files[1]);
        byte[] whole = File.ReadAllBytes(files[2]);

        robot.EnterDressingRoom(1);
        Wear(robot, DecorateTypes.Front, "hudiejie_2");
        robot.ConfirmLooks();

        // Progress counts from zero, so "hudiejie_2" is stored as 1.
        Assert.Equal(1, DecorateDataModel.GetProgress(1)["HuDieJieTool"]);
        Assert.Equal(whole, SaveFile.Read(files[2], whole.Length));
    });

    [Fact]
    public void FranticTappingLeavesOneToolAndOnlyItsCards() => WithTheBear(static robot =>
    {
        // Maps each tab's ID to the prefix that its cards' icon names share.
        Dictionary<string, string> cardsOf = new()
        {
            ["Skin"] = "PiFu_",
            ["Eyeball"] = "yanqiu_",
            ["Front"] = "hudiejie_",
            ["Coloring"] = "yanse_",
            ["Filler"] = "tianchongwu_",
        };
        robot.EnterDressingRoom(1);
        var tabs = robot.TypeCards.Select(tab => robot.Reach(tab.Obj)).ToList();
        for (int burst = 0; burst < 12; burst++)
        {
            for (int tap = 0; tap < 6; tap++)
            {
                // Two fingers that lift together tap two tabs in one frame.
                for (int finger = 0, fingers = robot.Random.Next(1, 3); finger < fingers; finger++)
                {
                    robot.Press(tabs[robot.Random.Next(tabs.Count)], finger);
                }

                // No frame passes between the presses and this release, so one or two taps fall
                // together. The step count below is 0, 1 or 2, so whole taps may also follow each
                // other without a frame between them.
                robot.ReleaseAll();
                robot.Step(robot.Random.Next(3));
            }

            // Time for the last change of tool to finish. After it the tab, the running tool and
            // the cards must agree, whichever tap won.
            robot.Wait(0.7f);
            var chosen = Assert.Single(robot.TypeCards, tab => tab.IsSelected);
            var tool = Assert.Single(Stage.Running<BaseTool>());
            Assert.Equal(tool.allIcon.Select(Util.GetIconName), robot.Cards.Select(card => card.IconName));
            Assert.StartsWith(cardsOf[chosen.LocalizedID], robot.Cards[0].IconName);
            Assert.False(UIMgr.Ins.objRayMask.Active);
        }
    });

    [Fact]
    public void ReturnAsksOnlyWhenSomethingDiffersFromTheSavedLooks() => WithTheBear(static robot =>
    {
        // Visit by visit: on and off again equals the empty save; the first card is then kept; a
        // detour over the second card ends at the saved one; two taps on the saved card leave a
        // difference, so the question comes.
        robot.EnterDressingRoom(1);
        Wear(robot, DecorateTypes.Front, "hudiejie_1", "hudiejie_1");
        robot.LeaveUnasked();

        robot.EnterDressingRoom(1);
        Wear(robot, DecorateTypes.Front, "hudiejie_1");
        robot.LeaveAnswering(keep: true);

        robot.EnterDressingRoom(1);
        Wear(robot, DecorateTypes.Front, "hudiejie_2", "hudiejie_1");
        robot.LeaveUnasked();

        robot.EnterDressingRoom(1);
        Wear(robot, DecorateTypes.Front, "hudiejie_1", "hudiejie_1");
        robot.LeaveAnswering(keep: false);
        // The refused change left the save at index 0, which is "hudiejie_1".
        Assert.Equal(0, DecorateDataModel.GetProgress(1)["HuDieJieTool"]);
    });

    [Fact]
    public void AVisitIsReportedAndItsVideosCountForItAlone() => WithTheBear(static robot =>
    {
        // Set beforehand, so that the last assertion shows that the visits cleared it.
        UserDataModel.IsHaveNewUnlockedDiy = true;
        bool IsLocked()
        {
            robot.ChooseType(DecorateTypes.Front);
            return robot.Cards.Single(card => card.IconName == "hudiejie_4").IsAdLock;
        }

        robot.EnterDressingRoom(1);
        Wear(robot, DecorateTypes.Front, "hudiejie_4");
        // Leaving for another tool makes IsLocked reopen the rack, so the unlocking must outlast a
        // change of tool within the visit.
        robot.ChooseType(DecorateTypes.Eyeball);
        Assert.False(IsLocked());
        robot.ConfirmLooks();
        robot.EnterDressingRoom(1);
        Assert.True(IsLocked());
        robot.LeaveUnasked();

        // The backslashes go because the report's fields are escaped inside a JSON string; without
        // them the patterns can match plain quotes.
        string[] reports = [.. File.ReadLines(Path.Combine(DataFolder.Persistent, "analytics.jsonl"))
            .Where(line => line.Contains("diy_out"))
            .Select(line => line.Replace("\\", ""))];
        // The skin tool comes first though the test never picks it, and the front tool is listed
        // once though it was opened twice. A confirmed visit has loop 1, an abandoned one -1.
        Assert.Matches("\"loop\":1,.*\"choose\":\"ChosePiFuTool\\*HuDieJieTool\\*ChoseYanJingTool\\*\"", reports[0]);
        Assert.Matches("\"loop\":-1,.*\"choose\":\"ChosePiFuTool\\*HuDieJieTool\\*\"", reports[^1]);
        Assert.False(UserDataModel.IsHaveNewUnlockedDiy);
    });

    [Fact]
    public void WhatFailsToLoadLeavesTheRoomUsable() => WithTheBear(static robot =>
    {
        robot.EnterDressingRoom(1);
        // Worn and saved first, so that the next visit has to load the skin whose pieces are
        // removed below.
        Wear(robot, DecorateTypes.Skin, "PiFu_1_2");
        robot.ConfirmLooks();
        robot.ExpectsErrors = true;
        string[] lost =
        [
            "Role1_NoSpriteAtlas/PiFu2/tou.png",
            "Role1_NoSpriteAtlas/TouBack/TouBack_2.png",
            BaseStepMgr.ToolAddress(1, "PenSeTool"),
        ];
        Array.ForEach(lost, Assets.Catalog.Remove);

        robot.EnterDressingRoom(1);
        // A plain tap and a fixed wait, since no cards will come for a tool that cannot load.
        robot.Tap(robot.TypeCards.Single(tab => tab.LocalizedID == DecorateTypes.Coloring));
        robot.Wait(0.5f);
        Assert.Empty(robot.Cards);
        Wear(robot, DecorateTypes.Eyeball, "yanqiu_2");
        robot.ConfirmLooks();

        // RemoveAll returns how many errors it took out, so each lost address must have been
        // reported exactly once.
        Assert.All(lost, address => Assert.Equal(1, robot.Errors.RemoveAll(error => error.Contains(address))));
    });

    private static void WithTheBear(Action<Robot> play) =>
        Playthrough.Run(play, prepare: static () => FightScenario.OwnRepaired(1));

    /// <summary>Taps these cards in turn; a second tap on one takes it off.</summary>
    private static void Wear(Robot robot, string type, params string[] cards)
    {
        robot.ChooseType(type);
        Array.ForEach(cards, name => robot.TryOn(robot.Cards.Single(card => card.IconName == name)));
    }

    private static string PaintAndConfirm(Robot robot)
    {
        robot.EnterDressingRoom(1);
        Wear(robot, DecorateTypes.Coloring, "yanse_2");
        robot.SprayEveryLayer();
        robot.ConfirmLooks();
        // Makes sure that every layer really holds paint; otherwise the callers could compare
        // blank layers and pass.
        Assert.All(SavedLooks.PaintPaths(1), path =>
            Assert.Contains(SavedLooks.Read(path).Rgba.ToArray(), value => value > 0));
        return SavedLooks.Paint(1);
    }
}

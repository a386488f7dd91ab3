/*
 * Plays the game through a robot to check the overlay's buttons and keys, which are missing under
 * the default options and present when the play options carry the Dev settings. The robot taps and
 * types as a player would, while the checks read shared game state: the clock scale, the models
 * and the persistent folder.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Framework;

public sealed class OverlayTests
{
    private static readonly PlayOptions Dev = new() { Settings = """{"environment":"Dev"}""" };

    [Fact]
    public void PlayersHaveNeitherItsButtonsNorItsKeys() => Playthrough.Run(static robot =>
    {
        robot.WaitFor<StartGameUI>();
        robot.PressKey("A");
        // The same key changes the scale once the overlay exists, so a scale still at 1 shows that
        // the press was ignored.
        Assert.Equal(1, Clock.Scale);
        Assert.Null(Stage.Find("Show/Hide"));
    });

    [Fact]
    public void DevelopersHaveBothAndWhatNeedsADollDoesNothingWithoutOne() => Playthrough.Run(
        static robot =>
        {
            robot.WaitFor<StartGameUI>();
            Array.ForEach(["A", "A", "D", "Q"], robot.PressKey);
            Assert.Equal(2, Clock.Scale);
            Array.ForEach(["血量+100", "立即死亡", "激励状态：开", "解锁所有的Icon和角色", "Show/Hide"], caption => robot.Tap(Stage.Find(caption)!));
            Assert.Equal((0, 5), (ConfigMgr.Ins.ConfigModel.showReward, UserDataModel.CurUnlockedTumbletCount));
            Assert.Null(Stage.Find("ClearMemory"));

            // The Q pressed earlier found no doll. With this sprite on the stage it has something
            // to picture, and 1.png must decode.
            Stage.Add(new SceneObject("doll")).Place(Sheet.Load("care/role1/body").Sprite("shenti"));
            robot.PressKey("Q");
            Assert.NotNull(PixelTexture.Decode(File.ReadAllBytes(Path.Combine(DataFolder.Persistent, "1.png"))));
        },
        Dev);

    [Fact]
    public void TheHealthButtonsWorkOnTheFightDoll() => Playthrough.Run(
        static robot =>
        {
            var health = robot.EnterFight(1).RoleData;
            float before = health.HP;
            robot.Tap(Stage.Find("血量+100")!);
            // Health is read before the tap because the button adds to the current value.
            Assert.Equal(before + 100, health.HP);
            robot.Tap(Stage.Find("立即死亡")!);
            Assert.Equal(0, health.HP);
        },
        Dev,
        prepare: static () => FightScenario.OwnRepaired(1));
}

/*
 * Plays the boot script in two languages and checks that the robot stops with a telling message
 * when the game misbehaves. Each failing play goes through Failure, which demands an exception
 * from Playthrough.Run and returns its message to be searched for the cause.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class BootTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void TheRobotWorksTheSettings(string language) => Playthrough.Run("boot", new PlayOptions { Language = language });

    [Fact]
    public void TheRobotSticksAtACoveredButton() => Assert.Contains("would land on", Failure(static robot =>
    {
        var title = robot.WaitFor<StartGameUI>();
        robot.Tap(title.btnSet);
        robot.WaitFor<SetUI>();
        // The settings screen now lies over the title, so this tap aims at a button that is
        // covered.
        robot.Tap(title.btnSet);
    }));

    [Fact]
    public void TheRobotSticksAtAButtonThatIsNotDrawn() => Assert.Contains("is faded to 0.00", Failure(static robot =>
    {
        var title = robot.WaitFor<StartGameUI>();
        title.btnSet.Obj.Opacity = 0;
        robot.Tap(title.btnSet);
    }));

    [Fact]
    public void TheRobotSticksAtAButtonThatTurnsATapAway() => Assert.Contains("showed nothing of a tap", Failure(static robot =>
    {
        var title = robot.WaitFor<StartGameUI>();
        Settling.Leave(title.Obj);
        robot.Tap(title.btnSet);
    }));

    [Fact]
    public void TheRobotSticksAtAGoalThatGoesByItself() => Assert.Contains("went by itself", Failure(static robot =>
    {
        robot.EnterCare(1);
        // The pattern waits for a tool whose first goal is a tap, so the cast that follows holds.
        // Its target is then switched off without the robot touching it.
        var tool = robot.WaitFor<BaseTool>(tool => tool.Goals is [TapGoal, ..]);
        ((TapGoal)tool.Goals[0]).Target.Active = false;
        robot.Wait(2);
    }));

    [Fact]
    public void TheRobotSticksWhereASoundPlaysUnheard() => Assert.Contains("to be heard", Failure(static robot =>
    {
        robot.WaitFor<StartGameUI>();
        AudioMgr.Ins.SetMuteToEffect(true);
        robot.EnterCare(1);
    }));

    [Fact]
    public void ALaunchThatGoesOnTooLongFailsSayingWhere() => Assert.Contains("while waiting about: expected the launch", Failure(
        static robot =>
    {
        // Waiting 6 seconds oversteps the limit of 5, and the text given to Doing must appear in
        // the message.
        robot.LongestLaunch = 5;
        robot.Doing("waiting about");
        robot.Wait(6);
    }));

    [Fact]
    public void ALoggedErrorFailsARun() => Assert.Contains("ouch", Failure(static _ => Log.Error("ouch")));

    /// <summary>
    /// Any exception type will do, but a play that ends without one fails the test.
    /// </summary>
    private static string Failure(Action<Robot> play) => Assert.ThrowsAny<Exception>(() => Playthrough.Run(play)).Message;
}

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
    public void ALaunchThatGoesOnTooLongFailsSayingWhere() => Assert.Contains("while waiting about: expected the launch", Failure(
        static robot =>
    {
        robot.LongestLaunch = 5;
        robot.Doing("waiting about");
        robot.Wait(6);
    }));

    [Fact]
    public void ALoggedErrorFailsARun() => Assert.Contains("ouch", Failure(static _ => Log.Error("ouch")));

    private static string Failure(Action<Robot> play) => Assert.ThrowsAny<Exception>(() => Playthrough.Run(play)).Message;
}

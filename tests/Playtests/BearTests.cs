using Bonkaro.Game.Care.Role1;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public class BearTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheBearIsRepaired(int seed) => Playthrough.Run("care1", seed);

    [Fact]
    public void LeavingAtAnyStepLeavesNothingBehind() => Playthrough.Run("leave1");

    [Fact]
    public void ASeamStartsOnlyInItsFirstHoleAndClosesOnlyWhileHeld() => Playthrough.Run(static robot =>
    {
        robot.EnterCare(1);
        robot.PlayCare(upTo: nameof(FengGeBoTool));
        var tool = robot.WaitFor<FengGeBoTool>(sewing => sewing.Goals.Count > 0);
        var seam = CareRole1.Ins.roleLayer.geBoLine;
        robot.Trace([Vector2.Lerp(seam[0].StartPos, seam[0].EndPos, 0.6f), seam[0].EndPos]);
        Assert.Equal(0, seam[0].slider.Value);

        robot.Pursue(tool, tool.Goals[0]);
        robot.Wait(5);
        Assert.IsType<HoldGoal>(Assert.Single(tool.Goals));
        robot.Pursue(tool, tool.Goals[0]);
        robot.WaitUntil(() => tool.IsFinish, 0.2f);
    });
}

/*
 * Checks the seam gesture of role 1, beside the tests inherited from DollTests: where a stroke may
 * start, and that the last part needs a held finger.
 */
using Bonkaro.Game.Care.Role1;

namespace Bonkaro.Tests.Playtests;

public sealed class BearTests() : DollTests(role: 1)
{
    [Fact]
    public void ASeamStartsOnlyInItsFirstHoleAndClosesOnlyWhileHeld() => InCare(static robot =>
    {
        var tool = robot.PlayUpToGestureOf<FengGeBoTool>();
        var seam = CareRole1.Ins.roleLayer.geBoLine;
        // One stroke starts 0.6 of the way along the seam, the next as far before its start and
        // then runs through the hole. Neither may move the slider.
        robot.Trace([Vector2.Lerp(seam[0].StartPos, seam[0].EndPos, 0.6f), seam[0].EndPos]);
        Assert.Equal(0, seam[0].slider.Value);
        robot.Trace([Vector2.Lerp(seam[0].StartPos, seam[0].EndPos, -0.6f), seam[0].StartPos, seam[0].EndPos]);
        Assert.Equal(0, seam[0].slider.Value);

        robot.Pursue(tool, tool.Goals[0]);
        robot.Wait(5);
        Assert.IsType<HoldGoal>(Assert.Single(tool.Goals));
        robot.Pursue(tool, tool.Goals[0]);
        robot.WaitUntil(() => tool.IsFinish, 0.2f);
    });
}

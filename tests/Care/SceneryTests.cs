/*
 * Plays a care up to the dryer and checks that the machine disappears only out of the camera's
 * sight.
 */
using Bonkaro.Game.Care.Role5;
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Care;

public sealed class SceneryTests
{
    [Fact]
    public void AMachineStandsForAsLongAsTheCameraIsOnItAndIsThenClearedAway() => Playthrough.Run(
        static robot =>
        {
            robot.EnterCare(5);
            robot.PlayCare(upTo: nameof(HongGanTool));
            robot.PlayStep();
            var dryer = robot.WaitFor<HongGanTool>().mainSkeleton!;
            // Holds if the dryer exists or its place is out of view, so it fails the moment the
            // dryer vanishes on screen.
            robot.Stepped += _ => Assert.True(dryer.Exists() || !Camera.Main!.View.Contains(HongGanTool.DryerPos));

            robot.Tap(robot.WaitFor<GameUI>().btnNextStep);
            robot.WaitUntil(() => !dryer.Exists(), seconds: 3);
        },
        prepare: static () => CareScenario.Own(5));
}

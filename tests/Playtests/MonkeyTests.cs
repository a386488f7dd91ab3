/*
 * Runs the "monkey-short" playthrough under two seeds and checks one two-finger case in the
 * cabinet.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AToddlerBreaksNothing(int seed) => Playthrough.Run("monkey-short", seed);

    [Fact]
    public void ASwipeThatEndsAsTheCabinetClosesLeavesNoMask() => Playthrough.Run(
        static robot =>
        {
            var repair = robot.Reach(robot.ShowInCabinet(1).btnCare.Obj);
            // Finger 1 stays down while the tap opens the repair, so its release comes after the
            // cabinet has begun to close.
            robot.Press(Screen.Area.At(0.7f, 0.6f), finger: 1);
            robot.Move(Screen.Area.At(0.3f, 0.6f), 0.1f, finger: 1);
            robot.Tap(repair);
            robot.Release(finger: 1);
            robot.AwaitCalm();
        },
        prepare: static () => Array.ForEach([1, 2], FightScenario.OwnRepaired));
}

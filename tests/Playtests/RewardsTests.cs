/*
 * Runs the "rewards" playthrough under five seeds, so that the draws differ between runs.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class RewardsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheRobotWinsATicketTwoGrabsAndTheWholeWheel(int seed) => Playthrough.Run("rewards", seed);
}

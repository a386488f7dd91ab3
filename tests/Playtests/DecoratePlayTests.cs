/*
 * Runs the decorate script of each role from 1 to 5; roles 1 and 5 get two seeds.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class DecoratePlayTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    [InlineData(5, 3)]
    public void TheRobotDressesADoll(int role, int seed) => Playthrough.Run($"decorate{role}", seed);
}

using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class DecoratePlayTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 4)]
    [InlineData(4, 1)]
    [InlineData(4, 3)]
    public void TheRobotDressesADoll(int role, int seed) => Playthrough.Run($"decorate{role}", seed);
}

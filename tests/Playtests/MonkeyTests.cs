using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AToddlerBreaksNothing(int seed) => Playthrough.Run("monkey-short", seed);
}

using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public class JourneyTests
{
    [Fact]
    public void TheWholeGameIsPlayedThrough() => Playthrough.Run("journey");
}

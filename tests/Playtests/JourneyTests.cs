/*
 * Runs the journey scenario to its end, adding no assertions here.
 */
using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

public sealed class JourneyTests
{
    [Fact]
    public void TheWholeGameIsPlayedThrough() => Playthrough.Run("journey");
}

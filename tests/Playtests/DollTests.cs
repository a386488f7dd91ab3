using Bonkaro.Playtest;

namespace Bonkaro.Tests.Playtests;

/// <summary>What holds for every doll. Each inherits these, rather than being a row of a table, so that they run side by side.</summary>
public abstract class DollTests(int role)
{
    /// <summary>The doll's steps in play order, each with the damage that must no longer be drawn once it is done.</summary>
    protected abstract StoryStep[] Story { get; }

    // No strip has more than five props, so between them these seeds take every prop, and both natures.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ItIsRepaired(int seed) =>
        Playthrough.Run($"care{role}", new PlayOptions { Seed = seed, Stories = new Dictionary<int, StoryStep[]> { [role] = Story } });

    [Fact]
    public void NoStepGoesOnWhileTheChildDawdles() => Playthrough.Run(
        $"care{role}", new PlayOptions { Dawdles = true, Stories = new Dictionary<int, StoryStep[]> { [role] = Story } });

    [Fact]
    public void ItIsTumbledWithEveryWeapon() => Playthrough.Run($"fight{role}");

    [Fact]
    public void LeavingAtAnyStepLeavesNothingBehind() => Playthrough.Run($"leave{role}");

    [Fact]
    public void NoStepIsWedgedByTapsAndSwipesThatComeEarlyOrElsewhere() => InCare(static robot => robot.FidgetUpTo("PenSeTool"));

    /// <summary>The names "stem-1" to "stem-count".</summary>
    protected static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(i => $"{stem}-{i}")];

    /// <summary>Plays a static lambda from the start of the doll's first step.</summary>
    protected void InCare(Action<Robot> play) => Playthrough.RunCare(role, play);
}

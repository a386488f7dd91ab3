namespace Bonkaro.Engine;

/// <summary>All the game's randomness, from one seed.</summary>
public static class Dice
{
    /// <summary>For whatever decides play.</summary>
    public static Random Play { get; private set; } = new(0);

    /// <summary>For sparkle, kept apart so that adding an effect changes no prize.</summary>
    public static Random Looks { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Play = new(seed);
        Looks = new(~seed);
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}

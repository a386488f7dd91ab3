namespace Bonkaro.Engine;

/// <summary>Numbers for named object layers, and the bit masks by which cameras and casts choose among them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    // Numbers below this one are free for code that uses them without a name.
    private const int FirstNamed = 8;

    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = Default };

    public static int Named(string name)
    {
        Numbers.TryAdd(name, FirstNamed + Numbers.Count);
        return Numbers[name];
    }

    public static int Mask(params string[] names) => names.Aggregate(0, (mask, name) => mask | Mask(Named(name)));

    public static int Mask(int layer) => 1 << layer;

    public static bool IsIn(this SceneObject obj, int mask) => (mask & Mask(obj.Layer)) != 0;
}

namespace Bonkaro.Engine;

/// <summary>A vowel, by the two lowest resonances of a child's mouth.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(950, 1450);

    public static Vowel Eh => new(650, 2200);

    public static Vowel Ee => new(380, 2900);

    public static Vowel Oh => new(560, 950);

    public static Vowel Oo => new(390, 820);
}

namespace Bonkaro.Engine;

/// <summary>What a material's shader does to the shape of a picture, which decides how much drawing can be spared.</summary>
public enum MaterialShape
{
    /// <summary>It may paint anywhere.</summary>
    Changed,

    /// <summary>What was clear stays clear.</summary>
    Trimmed,

    /// <summary>It changes only the colours.</summary>
    Kept,
}

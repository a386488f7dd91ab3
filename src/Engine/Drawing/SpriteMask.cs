namespace Bonkaro.Engine;

/// <summary>An unseen sprite that decides where the things <see cref="Sorted.MaskedBy"/> it show. Inactive, it covers nothing.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
}

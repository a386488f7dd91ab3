namespace Bonkaro.Engine;

/// <summary>An unseen sprite that decides where the things <see cref="Sorted.MaskedBy"/> it show. Inactive, it covers nothing.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the world.</summary>
    internal Quad? Quad =>
        IsRunning && Sprite is not null ? new Quad(Sprite.Texture, Materials.Plain, Sprite.Bounds).Transformed(Obj.LocalToWorld) : null;
}

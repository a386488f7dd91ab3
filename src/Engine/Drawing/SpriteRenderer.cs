namespace Bonkaro.Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    public Material Material { get; set; } = Materials.Plain;

    /// <summary>The drawn size in local units: the sprite's own until another is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public override Rect? LocalBounds => Area;

    public Rect WorldBounds => Area.Transformed(Obj.LocalToWorld);

    internal override Quad? Quad => Sprite is null ? null : new Quad(Sprite.Texture, Material, Area);

    private Rect Area => new Rect(Vector2.Zero, Size).Shifted(-Size * (Sprite?.Pivot ?? default));

    public void UseSpriteSize() => _size = null;
}

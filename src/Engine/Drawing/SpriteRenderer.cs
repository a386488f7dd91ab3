namespace Bonkaro.Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    public Material Material { get; set; } = Materials.Plain;

    public bool FlipX { get; set; }

    /// <summary>The drawn size in local units: the sprite's own until another is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public override Rect? LocalBounds => Area.Transformed(Flip);

    public Rect WorldBounds => Area.Transformed(Flip * Obj.LocalToWorld);

    internal override Quad? Quad => Sprite is null ? null : new Quad(Sprite.Texture, Material, Area).Transformed(Flip);

    private Rect Area => new Rect(Vector2.Zero, Size).Shifted(-Size * (Sprite?.Pivot ?? default));

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    public void UseSpriteSize() => _size = null;
}

namespace Bonkaro.Content.Fight;

/// <summary>One rigid piece of a puppet that is being built. Pictures are drawn in the order they are added, on any part.</summary>
public sealed class PuppetPart(Puppet puppet, string name, Vector2 joint)
{
    /// <summary>Lies at the sheet's origin until the puppet is strung: fit eyes and ornaments under it.</summary>
    public SceneObject Obj { get; } = puppet.Obj.AddChild(name);

    internal Vector2 Joint => joint;

    internal Silhouette Shape { get; } = new();

    /// <summary>The paint layer of its largest picture, which its wounds lie on.</summary>
    internal SpriteRenderer Skin => PaintLayers.Where(layer => layer.Order <= TopOrder + 1).MaxBy(layer => layer.Size.X * layer.Size.Y)!;

    internal List<SpriteRenderer> PaintLayers { get; } = [];

    /// <summary>The order of the uppermost picture that gives it its shape.</summary>
    internal int TopOrder { get; private set; }

    /// <summary>A picture that takes the paint of the care doll's layer of the same name, or of the name given.</summary>
    public SpriteRenderer Painted(Sprite sprite, string? name = null) => Coat(Plain(sprite), name);

    /// <summary>The same for a picture that lies over its shape and is no part of it, such as hair.</summary>
    public SpriteRenderer PaintedTrim(Sprite sprite, string? name = null) => Coat(Trim(sprite), name);

    /// <summary>A picture that takes no paint.</summary>
    public SpriteRenderer Plain(Sprite sprite)
    {
        Shape.Add(sprite);
        var picture = Trim(sprite);
        TopOrder = picture.Order;
        return picture;
    }

    /// <summary>A picture that is no part of its shape, such as a face or hair.</summary>
    public SpriteRenderer Trim(Sprite sprite) => Obj.Place(sprite, puppet.NextOrder());

    private SpriteRenderer Coat(SpriteRenderer part, string? name)
    {
        part.Obj.Name = name ?? part.Name;
        var paint = part.Obj.AddChild(BaseFightHandler.PaintLayerName);
        paint.Add(new SpriteMask { Sprite = part.Sprite });
        PaintLayers.Add(paint.Add(new SpriteRenderer { Sprite = part.Sprite, Order = part.Order + 1 }));
        part.Obj.Add(new Understudy { Stars = [paint] });
        return part;
    }
}

namespace Bonkaro.Engine;

/// <summary>A sprite stretched over a rectangle, in nine slices when it has a border. With no sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public Material Material { get; set; } = Materials.Plain;

    /// <summary>Shows the sprite as large as fits, in the middle of the rectangle, instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    internal override Quad? Quad => Sprite is { Border: 0 } ? new(Sprite.Texture, Material, AreaOf(Sprite)) : null;

    public void SetNativeSize() => RectTransform.Size = Sprite?.PixelSize ?? RectTransform.Size;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var area = AreaOf(Sprite);
        if (Sprite.Border > 0)
        {
            painter.DrawSliced(Sprite, area);
        }
        else
        {
            painter.Draw(new Quad(Sprite.Texture, Material, area));
        }
    }

    private Rect AreaOf(Sprite sprite)
    {
        var area = RectTransform.Rect;
        return KeepsAspect ? Rect.Around(area.Center, sprite.PixelSize.FittedInto(area.Size)) : area;
    }
}

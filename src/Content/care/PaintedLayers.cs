namespace Bonkaro.Content.Care;

/// <summary>
/// The form of a doll that takes skins and spray paint: for each layer a plain picture and, over it, the one that is painted.
/// Layer n has the order 10 × n in the group, so other things can be put between.
/// </summary>
public sealed class PaintedLayers(SceneObject group)
{
    private const int OrderStep = 10;

    public SceneObject Group => group;

    /// <summary>For <c>allPaintSr</c>.</summary>
    public List<SpriteRenderer> Painted { get; } = [];

    /// <summary>For <c>allPaintBgSr</c>.</summary>
    public List<SpriteRenderer> Backgrounds { get; } = [];

    /// <summary>An order just over the layer added last.</summary>
    public int OrderOnTop => (Painted.Count * OrderStep) + 2;

    public PaintedLayers Add(Sheet sheet, params IEnumerable<string> layers)
    {
        foreach (string layer in layers)
        {
            Add(sheet.Sprite(layer));
        }

        return this;
    }

    /// <summary>The painted layer takes the sprite's name, unless another is given.</summary>
    public SpriteRenderer Add(Sprite sprite, string? name = null)
    {
        int order = (Painted.Count + 1) * OrderStep;
        var (background, painted) = (group.Place(sprite, order), group.Place(sprite, order + 1));
        painted.Obj.Name = name ?? sprite.Name;
        background.Obj.Name = $"{name ?? sprite.Name}-bg";
        background.Obj.Add(new Understudy { Stars = [painted.Obj] });
        Backgrounds.Add(background);
        Painted.Add(painted);
        return painted;
    }
}

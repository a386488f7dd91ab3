namespace Bonkaro.Content.Decorate;

/// <summary>The pieces of one kind, in card order. Each is a layer of the same name, pivoted where it is worn.</summary>
public class Rack(string kind, params string[] names)
{
    public IReadOnlyList<string> Names => names;

    /// <summary>The picture on a piece's card: the piece itself, unless the sheet has a more compact drawing for it.</summary>
    public Sprite Icon(string name) => (SheetOf(name).Has($"{name}-card") ? Piece($"{name}-card") : Piece(name)).Named(name);

    public List<Sprite> Icons() => [.. names.Select(Icon)];

    /// <summary>The pieces as loose pictures, for a tool that carries one or puts it on a slot.</summary>
    public List<Sprite> Sprites(float scale = 1) => [.. names.Select(name => Piece(name).Scaled(scale))];

    /// <summary>One hidden renderer for each piece, together in a group of their own at a world position.</summary>
    public List<SpriteRenderer> Fit(SceneObject parent, Vector2 place, float scale = 1, int order = 0)
    {
        var fitting = AddFitting(parent, place, order);
        return [.. names.Select(name => fitting.AddSprite(Piece(name), scale: scale).Hidden())];
    }

    protected virtual Sheet SheetOf(string name) => Sheet.Load($"decorate/{kind}");

    protected virtual Sprite Piece(string name) => SheetOf(name).Sprite(name);

    protected SceneObject AddFitting(SceneObject parent, Vector2 place, int order)
    {
        var fitting = parent.AddGroup(kind, order);
        fitting.Position = place;
        return fitting.Add(new Fitting()).Obj;
    }
}

namespace Bonkaro.Content.Decorate;

/// <summary>Pairs of eyes. Each eye is drawn apart, so that a pair fits any spacing.</summary>
public sealed class EyeRack(string kind, params string[] names) : Rack(kind, names)
{
    /// <summary>One hidden renderer for each pair: it shows the left eye, and its child the right one.</summary>
    public List<SpriteRenderer> Fit(SceneObject parent, Vector2 left, Vector2 right, float scale = 1, int order = 0)
    {
        var fitting = AddFitting(parent, (left + right) / 2, order);
        var toRight = (right - left) / 2 / scale;
        return [.. Names.Select(name => AddPair(fitting, name, toRight, scale).Hidden())];
    }

    protected override Sprite Piece(string name) => SheetOf(name).Sprite($"{name}-left", $"{name}-right").Named(name);

    private SpriteRenderer AddPair(SceneObject fitting, string name, Vector2 toRight, float scale)
    {
        var leftEye = SheetOf(name).Sprite($"{name}-left");
        var pair = fitting.AddSprite(leftEye.PivotedAt(leftEye.Home + toRight).Named(name), scale: scale);
        pair.Obj.AddSprite(SheetOf(name).Sprite($"{name}-right"), toRight);
        return pair;
    }
}

namespace Bonkaro.Playtest;

// What a child can see. The robot trusts no flag of the game for it, only what the frame draws: what is shown, how strongly through
// all its parents' fading, and where on the screen.
public sealed partial class Robot
{
    /// <summary>Fainter than this, a child would not see a thing, or would take it for going away.</summary>
    public const float Faint = 0.25f;

    /// <summary>Whether a finger at this place would land on the target, and a child would see the target drawn there.</summary>
    public static bool IsThere(SceneObject target, Vector2 place) => Lands(place, target) && IsDrawnAt(target, place);

    /// <summary>Whether something of the object or those under it is drawn at this place of the screen, plainly enough to see.</summary>
    public static bool IsDrawnAt(SceneObject obj, Vector2 place) =>
        Screen.Area.Contains(place) && Pictures(obj).Any(picture => ScreenBounds(picture).Contains(place));

    /// <summary>Whether something of the object or those under it is drawn on the screen, plainly enough to be seen.</summary>
    public static bool IsDrawn(SceneObject obj) => Pictures(obj).Any(picture => ScreenBounds(picture).Overlaps(Screen.Area));

    /// <summary>How strongly the object shows through its own fading and all its parents': 0 if it or one of them is hidden.</summary>
    public static float Showing(SceneObject obj) =>
        obj.ActiveInHierarchy && !obj.IsDoomed
            ? obj.Ancestry().Aggregate(1f, (opacity, above) => above.LocalScale.X * above.LocalScale.Y == 0 ? 0 : opacity * above.Opacity)
            : 0;

    /// <summary>Why a child would not see the target at this place, or null if it would.</summary>
    public static string? WhyUnseen(SceneObject target, Vector2 place)
    {
        if (!target.ActiveInHierarchy || target.IsDoomed)
        {
            return "it is not shown";
        }

        if (!Screen.Area.Contains(place))
        {
            return $"it is off the screen at {place}";
        }

        if (IsDrawnAt(target, place))
        {
            return null;
        }

        var faded = target.Ancestry().FirstOrDefault(obj => obj.Opacity < Faint);
        var strongest = target.AllInTree<Renderer>().Where(HasPicture).Select(Strength).DefaultIfEmpty(0).Max();
        return faded is not null ? $"{faded} is faded to {faded.Opacity:0.00}"
            : strongest < Faint ? $"it is drawn at {strongest:0.00} opacity at most"
            : "nothing of it is drawn there";
    }

    private static IEnumerable<Renderer> Pictures(SceneObject obj) =>
        obj.AllInTree<Renderer>().Where(renderer => HasPicture(renderer) && Strength(renderer) >= Faint);

    private static float Strength(Renderer renderer) => renderer.IsRunning ? renderer.Alpha * Showing(renderer.Obj) : 0;

    // An empty raycast only catches the finger, and an image or a sprite without a picture draws nothing.
    private static bool HasPicture(Renderer renderer) => renderer switch
    {
        EmptyRaycast => false,
        Image image => image.Sprite is not null,
        SpriteRenderer sprite => sprite.Sprite is not null,
        Text text => !string.IsNullOrWhiteSpace(text.Content),
        _ => true,
    };

    private static Rect ScreenBounds(Renderer renderer)
    {
        if (renderer.LocalBounds is not { } bounds)
        {
            return default;
        }

        var inWorld = bounds.Transformed(renderer.Obj.LocalToWorld);
        return IsOnScreenLayer(renderer) || Camera.Main is not { } camera
            ? inWorld
            : Rect.Enclosing([camera.WorldToScreen(inWorld.Min), camera.WorldToScreen(inWorld.Max)]);
    }

    /// <summary>
    /// What a picture draws, cell by cell of a grid laid over it, in its own space: its pixels as they show through a rubbing
    /// mask, its fading and its parents'. A cell that shows less than a tenth is left out.
    /// </summary>
    public static IEnumerable<(Vector2 Place, float Shown)> Drawn(SpriteRenderer layer) =>
        from cell in Cells(layer)
        let shown = cell.Picture * (cell.Mask is { } mask ? Math.Abs(cell.Erasing - mask) : 1)
        where shown > 0.1f
        select (cell.Place, shown * Strength(layer));

    /// <summary>Where rubbing would still change what a shown picture draws, in its own space: what is left, or yet to come.</summary>
    public static IEnumerable<Vector2> Unrubbed(SpriteRenderer layer) =>
        from cell in Cells(layer)
        where cell.Picture > 0.1f && cell.Mask is null or < 0.5f && Strength(layer) >= Faint
        select cell.Place;

    private static IEnumerable<(Vector2 Place, float Picture, float? Mask, float Erasing)> Cells(SpriteRenderer layer)
    {
        if (Strength(layer) < Faint || layer.Sprite is not { } sprite || layer.LocalBounds is not { } area)
        {
            yield break;
        }

        var picture = Grid(sprite.Texture);
        var mask = layer.Material.Name == "SpriteMask" && layer.Material.GetTexture("_MaskTex") is { } texture ? Grid(texture) : null;
        float erasing = layer.Material.GetFloat("_MaskReverse");
        for (int cell = 0; cell < GridCells * GridCells; cell++)
        {
            var place = area.At(((cell % GridCells) + 0.5f) / GridCells, 1 - (((cell / GridCells) + 0.5f) / GridCells));
            yield return (place, picture.AlphaAt(cell) / 255f, mask?.AlphaAt(cell) / 255f, erasing);
        }
    }

    /// <summary>How much of the world's pictures of this name is drawn, in view or anywhere, in cells of <see cref="Drawn"/>.</summary>
    public static float DrawnCells(string name, bool inView = true) =>
        Stage.Running<SpriteRenderer>().Where(layer => layer.Obj.Name == name && !IsOnScreenLayer(layer)).Sum(layer => Drawn(layer)
            .Where(cell => !inView || Camera.Main?.View.Contains(layer.Obj.ToWorld(cell.Place)) == true)
            .Sum(cell => cell.Shown));

    private const int GridCells = 48;

    private static PixelTexture Grid(Texture picture)
    {
        var grid = new PixelTexture(GridCells, GridCells);
        grid.CopyFrom(picture);
        return grid;
    }

    private static bool IsOnScreenLayer(Renderer renderer) =>
        renderer.Obj.Ancestry().Any(obj => obj.TryGet<ScreenLayer>() is not null);
}

namespace Bonkaro.Content.Fight;

/// <summary>
/// Builds a doll's fight template from the layers of its sheets. The doll puts its pictures on the six parts, in the sheet's own
/// coordinates and from back to front; shapes, weights, hinges, wounds and the size on stage follow from them.
/// </summary>
public sealed class Puppet
{
    private const float Height = 9.4f;

    // Standing, the torso must be below the line at which a dead doll is buried.
    private const float HighestTorso = 4.2f;
    private const int OrderStep = 10;
    private static readonly Vector2 Entrance = new(0, 7);

    private int _order;

    private Puppet(int role, PuppetMarks marks)
    {
        Obj = new($"FightRole{role}") { Tag = FightTags.Doll };
        Marks = marks;
        Torso = new(this, "Torso", marks.Neck);
        Head = new(this, "Head", marks.Neck);
        LeftArm = new(this, "LeftArm", marks.Shoulder);
        RightArm = new(this, "RightArm", marks.Mirrored(marks.Shoulder));
        LeftLeg = new(this, "LeftLeg", marks.Hip);
        RightLeg = new(this, "RightLeg", marks.Mirrored(marks.Hip));
    }

    public SceneObject Obj { get; }

    public PuppetPart Torso { get; }

    public PuppetPart Head { get; }

    /// <summary>Left and right are the screen's.</summary>
    public PuppetPart LeftArm { get; }

    public PuppetPart RightArm { get; }

    public PuppetPart LeftLeg { get; }

    public PuppetPart RightLeg { get; }

    /// <summary>The pictures that fly out of a torn joint.</summary>
    public string[] Spills { get; set; } = ["fluff", "fluff", "fluff", "spring"];

    internal PuppetMarks Marks { get; }

    internal Vector2 TorsoCentre => Torso.Shape.Bounds.Center.WithX(Marks.Neck.X);

    private PuppetPart[] Parts => [Torso, Head, LeftArm, RightArm, LeftLeg, RightLeg];

    /// <param name="dress">Adds the pictures, and returns the doll's look handler.</param>
    public static void Register(AssetCatalog catalog, int role, Func<PuppetMarks> marks, Func<Puppet, BaseFightHandler> dress) =>
        catalog.AddTemplate($"FightRole{role}", () =>
        {
            var puppet = new Puppet(role, marks());
            return puppet.Finish(dress(puppet));
        });

    /// <summary>An order over everything that has been added so far.</summary>
    public int NextOrder()
    {
        _order += OrderStep;
        return _order;
    }

    private SceneObject Finish(BaseFightHandler look)
    {
        var bounds = Parts.Select(part => part.Shape.Bounds).Aggregate((a, b) => a.Union(b));
        float scale = Math.Min(Height / bounds.Height, HighestTorso / (TorsoCentre.Y - bounds.Min.Y));
        Obj.Add(new Wounds(this).Add());
        Obj.Add(look).allPaintLayer = [.. Parts.SelectMany(part => part.PaintLayers)];
        Obj.Add(new FightRole { tumbletLayer = Stringing.String(this) });
        foreach (var drawn in Obj.AllInTree<Sorted>())
        {
            drawn.SortingLayer = SortingLayer.Role;
        }

        Obj.Recentre(TorsoCentre);
        Obj.LocalScale = new(scale);
        Obj.Position = Entrance;
        var shadow = Obj.AddSprite(Hits.Art.Sprite("shadow"));
        shadow.Obj.Add(new FloorShadow { Casters = [.. Parts.Select(part => part.Obj.Get<Collider>())] });
        return Obj;
    }
}

namespace Bonkaro.Content.Gameplay;

/// <summary>
/// A hand-held prop as its sheet draws it: the layer of its name with any "Name-piece" layers, each turning about its "-joint"
/// mark, and the working point "Name-tip". One of these serves both the card and the prop, on every doll.
/// </summary>
/// <param name="create">Makes the prop's component, with its sound.</param>
/// <param name="animate">Keys the looping work clip; it may add emitters to the rig first.</param>
/// <param name="workSeconds">The length of the work clip.</param>
public sealed class PropArt(string sheetPath, string name, Func<BaseProp> create, Action<Rig, Clip> animate, float workSeconds = 0.5f)
{
    public const string Idle = "idle";
    public const string Work = "work";

    private const int Order = 100;

    public string Name => name;

    public Sheet Sheet => Sheet.Load(sheetPath);

    /// <summary>The working point on the sheet, which is where the rig's root bone lies.</summary>
    public Vector2 Tip => Sheet[$"{name}-tip"];

    public Sprite Card => Sheet.Sprite([.. Layers.Where(layer => layer != $"{name}-foam")]).Named($"ToolIcon_{name}");

    private IEnumerable<string> Layers =>
        Sheet.LayerNames.Where(layer => layer == name || layer.StartsWith($"{name}-", StringComparison.Ordinal));

    /// <summary>An inactive prop with its working point on the parent's origin. Scale 1 suits a camera of size 30.</summary>
    public BaseProp AddTo(SceneObject parent, float scale = 1)
    {
        var obj = new SceneObject(name);
        obj.Add(new SortingGroup { SortingLayer = SortingLayer.Other, Order = Order });
        var rig = new Rig(obj.AddChild("body"), Tip);
        foreach (string layer in Layers)
        {
            var sprite = Sheet.Sprite(layer);
            rig.Slot(Sheet.Has($"{layer}-joint") ? sprite.PivotedAt(Sheet[$"{layer}-joint"]) : sprite);
        }

        rig.Clip(Idle, 2.4f).Rock(Rig.Root, 2.5f, 1);
        animate(rig, rig.Clip(Work, workSeconds));
        rig.Skeleton.IdleClip = Idle;
        rig.Obj.Recentre(Tip).LocalScale = new(scale);

        var prop = obj.Add(create());
        prop.mainSkeleton = rig.Skeleton;
        prop.workAnimName = Work;
        prop.idleAnimName = Idle;
        if (prop is FoamingProp brush)
        {
            brush.srPaoMo = rig.Skeleton.Slot($"{name}-foam");
            brush.srPaoMo.Alpha = 0;
        }

        parent.AddChild(obj.Hidden());
        return prop;
    }
}

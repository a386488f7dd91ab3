using Bonkaro.Game.Care.Role2;

namespace Bonkaro.Content.Care;

/// <summary>What mends a hole in any doll: the mesh, and the stick that carries clay, sand or crystal from the mixer.</summary>
public static class Filler
{
    private const int Order = 100;

    public static Sheet Sheet => Sheet.Load("care/mixer");

    /// <summary>The colours of clay, sand and crystal, for their crumbs.</summary>
    public static IReadOnlyList<Color> Colours { get; } = [Color.Hex(0xff9fd0), Color.Hex(0xf7dc8f), Color.Hex(0xb9f0f5)];

    /// <summary>A patch on the parent's origin, whose clip presses it down and pins it.</summary>
    public static Skeleton AddMesh(SceneObject parent, Sprite mesh, Sprite pins, float scale, string clip)
    {
        var obj = new SceneObject(clip);
        obj.Add(new SortingGroup { SortingLayer = SortingLayer.Other, Order = Order });
        var rig = new Rig(obj, mesh.Home);
        rig.Slot(mesh);
        rig.Slot(pins, name: "mesh-pins").Hidden();
        rig.Emitter("pinned", mesh.Home, Effects.Sparkles(0.4f));
        rig.Clip(clip, 0.8f)
            .Scale(Rig.Root, (TieWangGeTool.HoverTime, 1.15f), (0.25f, 0.9f, Ease.InQuad), (0.5f, 1, Ease.OutBack))
            .Turn(Rig.Root, (TieWangGeTool.HoverTime, 10), (0.25f, 0))
            .Show(0.3f, "mesh-pins")
            .Scale("mesh-pins", (0.3f, 1.5f), (0.45f, 1, Ease.InQuad))
            .Event(0.45f, "pinned");
        obj.Recentre(mesh.Home).Children[0].LocalScale = new(scale);
        parent.AddChild(obj);
        return rig.Skeleton;
    }

    /// <summary>The stick, with its bowl on the parent's origin. Scale 1 suits a camera of size 24.</summary>
    /// <returns>A hidden lump for each filler; their parent is the stick.</returns>
    public static List<SpriteRenderer> AddStick(SceneObject parent, float scale = 1)
    {
        var stick = new SceneObject("stick");
        stick.Add(new SortingGroup { SortingLayer = SortingLayer.Other, Order = Order });
        stick.Place(Sheet.Sprite("stick"));
        var lumps = Sheet.Series("lump").ConvertAll(lump => stick.Place(Sheet.Sprite(lump), 1).Hidden());
        stick.Recentre(Sheet["stick-tip"]).LocalScale = new(scale);
        stick.Add(new IdleMotion { Period = 0.9f, Sway = 5 });
        parent.AddChild(stick);
        return lumps;
    }
}

namespace Bonkaro.Content.Decorate;

/// <summary>The can that every doll's spray-paint tool holds.</summary>
public static class SprayCan
{
    private const float BrushWidth = 5.5f;
    private const string Mist = "can-mist";

    /// <summary>The paint in each of <see cref="Wardrobe.Colours"/>.</summary>
    public static IReadOnlyList<Color> Paints { get; } =
    [
        .. new[] { 0xff5a72, 0x4fb6f5, 0x5fd07f, 0xffc61f, 0xff93c9, 0xa580f2, 0xff9140, 0x3fd6c5, 0xffffff, 0x5561d6 }
            .Select(rgb => Color.Hex(rgb)),
    ];

    private static Sheet Art => Sheet.Load("decorate/colours");

    /// <summary>Gives a tool its cards, can, mist, brush and sound. The mist lands on the tool's own position.</summary>
    /// <param name="scale">1 suits a camera of size 30.</param>
    public static T Equip<T>(T tool, SceneObject obj, float scale = 1)
        where T : BasePenSe
    {
        var held = obj.AddGroup("can", layer: SortingLayer.Other);
        tool.mainSkeleton = AddMist(held);
        tool.srPingShen = held.Place(Art.Sprite("can-body"));
        tool.srPingShen.Obj.Place(Art.Sprite("can-trim"));
        held.Recentre(Art["can-aim"]).LocalScale = new(scale);

        tool.allIcon = Wardrobe.Colours.Icons();
        tool.allColor = [.. Paints];
        tool.soundPenSe = Sounds.Spray;
        tool.paintExt = obj.AddChild("brush").Add(new PaintExt { brushTex = Effects.Sheet.Sprite("mist-brush").Texture });
        tool.paintExt.Sized(BrushWidth * scale);
        return tool;
    }

    private static Skeleton AddMist(SceneObject held)
    {
        var rig = new Rig(held.AddChild("nozzle"));
        rig.Slot(Art.Sprite(Mist));
        rig.Clip("spray", 0.24f).Rock(Mist, 5, 1).Scale(Mist, (0.06f, 1.12f), (0.12f, 0.92f), (0.18f, 1.08f), (0.24f, 1));
        rig.Skeleton.IdleClip = "spray";
        return rig.Skeleton;
    }
}

/*
 * Assembles an animated tube from one sheet and hands its moving parts to a NaoZiPenSheGuan
 * component. The rig is built first, since the clip keys bones by name and the heap takes its
 * sorting order from the globe's slot. The component then receives the skeleton, a hidden template
 * piece, a hidden spray and the renderers heaped in the globe. The renderers and the spray get no
 * pictures here.
 */
namespace Bonkaro.Content.Gameplay;

/// <summary>Builds the tube that fills a head. At scale 1 it is 8 wide and 13 tall below its hose, and its pieces are 2 wide.</summary>
public static class BrainTube
{
    /// <summary>
    /// Offsets from the globe's centre, in rows of three, four and three. A place's index also sets
    /// its piece's rotation.
    /// </summary>
    private static readonly Vector2[] Heap =
    [
        new(-1.6f, -1.9f), new(0, -2.2f), new(1.6f, -1.9f), new(-2.5f, -0.5f), new(-0.8f, -0.6f), new(0.9f, -0.6f), new(2.5f, -0.4f),
        new(-1.6f, 0.8f), new(0, 0.9f), new(1.7f, 0.8f),
    ];

    /// <summary>An inactive tube whose position is its mouth. What it shoots ends up under the parent, just behind the tube.</summary>
    public static NaoZiPenSheGuan Add(
        SceneObject parent, float scale = 1, float pieceScale = 1, int order = 0, SortingLayer layer = SortingLayer.Default)
    {
        var sheet = Sheet.Load("gameplay/props/brain-tube");
        var obj = new SceneObject(nameof(NaoZiPenSheGuan)) { Active = false };
        var rig = new Rig(obj.AddGroup("body", order + 1, layer), sheet["globe-centre"]);
        rig.Bone("spout", sheet["nozzle-joint"]);
        rig.Slots(sheet, Rig.Root, "hose").Slots(sheet, "spout", "nozzle").Slots(sheet, Rig.Root, "glass");
        var heap = rig.Bone("heap", sheet["globe-centre"]);
        // One step below the globe's own order, so the heaped pieces are drawn behind it.
        heap.Add(new SortingGroup { Order = rig.Slot(sheet.Sprite("globe")).Order - 1 });
        rig.Pose("idle");
        // The spout and root return to scale 1 at 0.2, the clip's end, so a replay starts from
        // rest.
        rig.Clip("animation", 0.2f)
            .Scale("spout", (0.08f, 1.15f, 0.9f), (0.2f, 1, 1))
            .Scale(Rig.Root, (0.1f, 0.97f, 1.01f), (0.2f, 1, 1))
            .Jiggle("heap", new(0.05f, 0.25f), 1)
            .Rock("heap", 5, 1);

        var piece = obj.AddChild("piece").Add(new SpriteRenderer { Order = order, SortingLayer = layer }).Hidden();
        // Cancels the tube's own scale, set on the next line: with scale 2 and pieceScale 1 the
        // piece gets 0.5 and shows at 1. The scale must not be zero.
        piece.Obj.LocalScale = new(pieceScale / scale);
        obj.LocalScale = new(scale);
        return parent.AddChild(obj).Add(new NaoZiPenSheGuan
        {
            mainSkeleton = rig.Skeleton,
            sound = Sounds.Sweets,
            templateNaoZi = piece,
            templateParticle = obj.AddChild("spray").Add(Spray(order, layer)).Hidden(),
            allSrGlobe = [.. Heap.Select((place, i) => InHeap(heap, place, i))],
        });
    }

    private static SpriteRenderer InHeap(SceneObject heap, Vector2 place, int index)
    {
        var piece = heap.AddChild("piece", place);
        // Steps of 67 give the ten pieces different angles: 0, 67, 134 and so on to 603, which is
        // 243 after a full turn.
        piece.LocalRotation = index * 67;
        return piece.Add(new SpriteRenderer());
    }

    private static ParticleEmitter Spray(int order, SortingLayer layer) => new()
    {
        Sprites = [],
        Order = order,
        SortingLayer = layer,
        Heading = (250, 290),
        Speed = (10, 16),
        Life = (0.2f, 0.35f),
        Size = (0.7f, 1.1f),
        Gravity = 20,
    };
}

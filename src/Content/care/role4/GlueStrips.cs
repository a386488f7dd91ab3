/*
 * Builds the four tools that close the wounds with glue, and the melted strips that lie on the
 * body. Cutting, Sticking, Heating and Sanding each return a tool for DinosaurTools to register,
 * while AddMelted gives a body its hidden strips. Wounds ties them together: its numbers pick the
 * sprites, the places on the damage sheet and the clip names, so a wound needs all of these under
 * the same number.
 */
using Bonkaro.Game.Care.Role4;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The four steps in which the wounds are glued: cutting, sticking, heating and sanding.</summary>
public static class GlueStrips
{
    private const float PropScale = 0.85f;
    private const float SandingBrush = 1.05f;
    /// <summary>
    /// Heating tells the gun to play this name and Blows builds the clip under it, so the two must
    /// agree.
    /// </summary>
    private const string BlowClip = "idle2";

    private static PropArt HeatGun =>
        new("care/role4/heat-gun", "ReFengQiang", () => new() { sound = Sounds.HotAir, soundVolumeScale = 1 }, Blows);

    /// <summary>
    /// Counts from 1 to match the layer names. A series of three gives 1, 2, 3, and the lists built
    /// from it hold wound 1 at index 0.
    /// </summary>
    private static IEnumerable<int> Wounds => Enumerable.Range(1, Damage.Series("wound").Count);

    public static QieJiaoTiaoTool Cutting(SceneObject obj)
    {
        // The cutter has order 0, between a part that lies flat and one that the tool has raised.
        obj.Add(new SortingGroup { SortingLayer = SortingLayer.Other });
        var sheet = obj.AddChild("jiaoTiaoParent");
        return new QieJiaoTiaoTool
        {
            jiaoTiaoParent = sheet,
            scenery = sheet,
            bottomJiaoTiao = AddPart(sheet, "bottom"),
            centerJiaoTiao = AddPart(sheet, "centre"),
            topJiaoTiao = AddPart(sheet, "top"),
            topLine = Hints.Outline(sheet, Strips, "line-top", 0.24f, closed: false).Get<LineRenderer>(),
            bottomLine = Hints.Outline(sheet, Strips, "line-bottom", 0.24f, closed: false).Get<LineRenderer>(),
        }.HoldingCutters(obj);
    }

    public static TieJiaoTiaoTool Sticking(SceneObject obj) => new() { allJiaoTiao = [.. Wounds.Select(number => AddStrip(obj, number))] };

    public static JiaReJiaoTiaoTool Heating(SceneObject obj)
    {
        var gun = HeatGun.AddTo(obj, PropScale);
        gun.workAnimName = BlowClip;
        return new() { gun = gun, objChuFengKou = gun.pos };
    }

    public static DaMoJiaoTiaoTool Sanding(SceneObject obj) => new DaMoJiaoTiaoTool
    {
        allDrawableExt = [.. Wounds.Select(wound => Surfaces.For(obj, Strips.Sprite($"melted-{wound}"), brush: SandingBrush))],
    }.Holding(obj, PropScale, Props.CuoDao, Props.GuaChan, Props.DaMoJi);

    /// <summary>The melted strip on each wound, hidden.</summary>
    public static List<SpriteRenderer> AddMelted(SceneObject body) => [.. Wounds.Select(number =>
    {
        var melted = body.AddSprite(Strips.Sprite($"melted-{number}")).Hidden();
        melted.Obj.Position = Damage[$"wound-at-{number}"];
        melted.Obj.Rotation = WoundAngle(number);
        melted.SortingLayer = SortingLayer.Other;
        return melted;
    })];

    private static SpriteRenderer AddPart(SceneObject sheet, string name)
    {
        var part = sheet.Place(Strips.Sprite($"gum-{name}"), order: -1, SortingLayer.Other);
        // The edge is a child of the gum, so it moves with it, and it lies one order behind.
        part.Obj.Place(Strips.Sprite($"edge-{name}"), order: -2, SortingLayer.Other);
        return part;
    }

    /// <summary>
    /// A strip can go on any wound, so its rig gets two clips for each one: three wounds make six
    /// clips. The strip's own number only chooses its picture and group name.
    /// </summary>
    private static Skeleton AddStrip(SceneObject obj, int number)
    {
        var rig = new Rig(obj.AddGroup(TieJiaoTiaoTool.StripName(number), layer: SortingLayer.Other).Hidden());
        rig.Slot(Strips.Sprite($"strip-{number}"), name: "strip").Obj.Position = default;
        var ring = rig.Adopt(Hints.Ring(rig.Obj, default, 3.9f, "ring")).Get<SortingGroup>();
        ring.SortingLayer = SortingLayer.Default;
        ring.Order = 0;
        foreach (int wound in Wounds)
        {
            var (stuck, melted) = ($"4_quekou_{wound}_jiaotiao1", $"melted-{wound}");
            // The melted picture stays unturned at the strip's origin, since the stuck clip turns
            // the whole root to the wound's angle.
            rig.Slot(Strips.Sprite(melted)).Hidden().Obj.Position = default;
            rig.Clip(stuck, 0.5f)
                .Turn(Rig.Root, (0.25f, WoundAngle(wound)))
                .Scale(Rig.Root, (0.2f, 1.25f), (0.3f, 1.08f, 0.85f, Ease.InQuad), (0.5f, 1, Ease.OutBack))
                .Sound(rig, 0.28f, Sounds.Pat)
                .Burst(rig, 0.3f, default, Effects.Sparkles(0.5f));
            // Takes up the stuck pose. The melted picture fades in between 0.4 and 1.4 s while the
            // strip shrinks, so it has taken over by the time the strip is hidden at 1.6 s.
            rig.Clip($"4_quekou_{wound}_jiaotiao2", 1.6f, from: stuck)
                .Show(0, "ring", melted).Hide(1.6f, "ring", "strip")
                .Scale("strip", (0.6f, 1.04f), (1.5f, 0.8f))
                .Jiggle("strip", new(0.04f, 0.08f), 6)
                .Fade(melted, (0, 0), (0.4f, 0), (1.4f, 1))
                .Scale(melted, (0, 0.7f), (1.6f, 1, Ease.OutBack))
                .Event(0.2f, "steam").Event(0.6f, "steam").Event(1, "steam")
                .Sound(rig, 1.55f, Sounds.Plop);
        }

        rig.Emitter("steam", default, Effects.Burst(0.4f, 3, "puff", "bubble").Falling(-14));
        return rig.Skeleton;
    }

    /// <summary>
    /// The heat stays hidden until the blowing clip shows it, and that clip lasts as long as the
    /// work clip passed in.
    /// </summary>
    private static void Blows(Rig rig, Clip work)
    {
        rig.Skeleton.Part("ReFengQiang-heat").Hidden();
        rig.Clip(BlowClip, work.Duration)
            .Show(0, "ReFengQiang-heat")
            .Scale("ReFengQiang-heat", (0, 0.8f), (0.25f, 1.35f), (0.5f, 0.8f))
            .Jiggle(Rig.Root, new(0.05f), 5);
    }
}

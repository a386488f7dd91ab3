/*
 * Builds the three steps for her new hand and leg: Making offers a pen and a printer, Polishing
 * erases the rough surface, and Fitting holds the finished leg ready at its place. Making and
 * Polishing lay out their parts in the coordinates of the Bench sheet and recentre the whole on
 * the bench at the end. Painters, Drawing, Rough and Guide find their pictures by limb name, hand
 * or leg, with a suffix. Printer rigs the machine and its two clips.
 */
using Bonkaro.Game.Care.Role2;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>The templates of the steps that make, polish and fit her new limbs.</summary>
public static class Workbench
{
    private const float LimbBrush = 1.3f;
    private const float PrintSeconds = 2.6f;

    /// <summary>
    /// The stack leaves out the shutter, so the card shows the printed leg.
    /// </summary>
    public static Sprite PrinterCard => Bench
        .Sprite("DaYinJi", "printed-leg", "DaYinJi-bed", "DaYinJi-rail", "DaYinJi-head", "DaYinJi-button")
        .Named("ToolIcon_DaYinJi");

    public static ZhiZuoCanQueBuWeiTool Making(SceneObject obj)
    {
        var pen = GirlProps.DaYinBi.AddTo(obj, 0.7f);
        pen.Obj.Position = Bench["pen-rest"];
        var printer = Printer(obj);
        pen.Obj.Add(new PopIn());
        // The middle of the machine's bottom edge. Printer rigs it about its button; recentring on
        // the foot and then moving it there leaves it where it was drawn, but makes it scale from
        // the ground up.
        var foot = Bench.Area("DaYinJi").At(0.5f, 0);
        printer.Obj.Recentre(foot).Add(new PopIn()).Obj.Position = foot;
        var (hand, leg) = (Drawing(obj, "hand"), Drawing(obj, "leg"));
        // Icons and props go in the same order, pen then printer. The painter list names each limb
        // twice, so the hand stands at 0 and 2 and the leg at 1 and 3.
        var tool = new ZhiZuoCanQueBuWeiTool
        {
            allIcon = [GirlProps.DaYinBi.Card, PrinterCard],
            allProps = [pen, printer],
            DaYinWuPin0 = printer.mainSkeleton!.Part("printed-hand"),
            DaYinWuPin1 = printer.mainSkeleton.Part("printed-leg"),
            click = Hints.Ring(obj, Bench["DaYinJi-button"], 1.9f),
            WenLi_shou = hand.Texture,
            spShou = hand.Shape,
            WenLi_tui = leg.Texture,
            spTui = leg.Shape,
            shou = Guide(obj, "hand"),
            tui = Guide(obj, "leg"),
            _DrawableExts = Painters(obj, DrawMode.Draw, "hand", "leg", "hand", "leg"),
        };
        obj.Recentre(Bench["bench-centre"]);
        return tool;
    }

    public static PaoGuangTool Polishing(SceneObject obj)
    {
        var tool = new PaoGuangTool
        {
            shou = Rough(obj, "hand"),
            tui = Rough(obj, "leg"),
            _shou = Guide(obj, "hand", scale: 1.12f),
            _tui = Guide(obj, "leg", scale: 1.12f),
            _DrawableExts = Painters(obj, DrawMode.Erase, "hand", "leg"),
            grip = obj.AddChild("grip"),
        };
        // Rough returns the upper picture, whose parent is the leg's shape, so hiding that parent
        // hides the whole leg while the hand stays in view.
        tool.scenery = tool.tui.Obj.Parent!.Hidden();
        obj.Recentre(Bench["bench-centre"]);
        return tool.Holding(tool.grip, 0.5f, Props.CuoDao, Props.ShaZhi, Props.DaMoJi);
    }

    public static AnZhuangShouTuiTool Fitting(SceneObject obj)
    {
        // The hidden parent marks the leg's home, and the picture placed in it is passed
        // separately as tui_Z_Wan.
        var leg = obj.AddAt("tui_Z", Damage["leg-home"]).Hidden();
        return new() { _AudioClips = [Sounds.Snap], tui_Z = leg, tui_Z_Wan = leg.Place(Body.Sprite("jiao_z")) };
    }

    private static List<DrawableExt> Painters(SceneObject obj, DrawMode mode, params string[] limbs) =>
        [.. limbs.Select(limb => Surfaces.For(obj, Bench.Sprite($"{limb}-rough"), mode, LimbBrush))];

    private static (SpriteRenderer Texture, SpriteRenderer Shape) Drawing(SceneObject obj, string limb)
    {
        // Here the texture is the parent and the shape its child, the reverse of Rough, though in
        // both the texture has the higher order and covers the shape.
        var texture = obj.Place(Bench.Sprite($"{limb}-rough"), 2).Hidden();
        return (texture, texture.Obj.Place(Bench.Sprite($"{limb}-shape"), 1));
    }

    /// <summary>
    /// PopIn sits on the shape, so the rough texture under it pops in along with it.
    /// </summary>
    private static SpriteRenderer Rough(SceneObject obj, string limb) =>
        obj.Place(Bench.Sprite($"{limb}-shape"), 1).Obj.Add(new PopIn()).Obj.Place(Bench.Sprite($"{limb}-rough"), 2);

    private static SceneObject Guide(SceneObject obj, string limb, float scale = 1)
    {
        var guide = obj.Place(Bench.Sprite($"{limb}-guide")).Obj;
        guide.LocalScale = new(scale);
        return guide.Add(new IdleMotion { Blink = 0.4f, Period = 1.2f }).Obj.Hidden();
    }

    private static DaYinJi Printer(SceneObject obj)
    {
        var rig = new Rig(obj.AddChild(nameof(DaYinJi)).Hidden(), Bench["DaYinJi-button"]);
        rig.Slots(Bench, Rig.Root, "DaYinJi").HiddenSlots(Bench, Rig.Root, "printed-hand", "printed-leg");
        rig.Slots(Bench, Rig.Root, "DaYinJi-shutter", "DaYinJi-bed", "DaYinJi-button");
        rig.Bone("gantry", Bench["head-joint"]);
        rig.Slots(Bench, "gantry", "DaYinJi-rail", "DaYinJi-head");

        // The nozzle rides on the shutter's lower edge as it uncovers the part.
        float depth = Bench.Area("DaYinJi-shutter").Height;
        // The gantry first drops by the shutter's full depth, then climbs back while the shutter
        // shrinks. Both run from 0.35 to 2.6 seconds with linear easing, which keeps them
        // together: halfway, at 1.475, the gantry is half the depth down and the shutter at 0.505
        // of its height. A change to one track's times or easing must be made to the other.
        rig.Clip("star", PrintSeconds)
            .Scale("DaYinJi-button", (0.08f, 0.8f), (0.3f, 1, Ease.OutBack))
            .Move("gantry", (0.35f, 0, -depth), (PrintSeconds, 0, Ease.Linear))
            .Scale("DaYinJi-shutter", (0.35f, 1), (PrintSeconds, 1, 0.01f, Ease.Linear))
            .Jiggle("DaYinJi-head", new(2.2f, 0), 7, 0.35f)
            .Jiggle(Rig.Root, new(0.05f, 0), 14, 0.35f);
        // Continues from the star clip, so the shutter stays drawn up and the part in view while
        // the head slides aside.
        rig.Clip("end", 0.9f, from: "star")
            .Move("DaYinJi-head", (0.4f, 3.5f, 0.01f))
            .Sound(rig, 0, Sounds.Ding)
            .Burst(rig, 0, Bench["printed-leg"], Effects.Sparkles(0.6f));
        return rig.Obj.Add(new DaYinJi { mainSkeleton = rig.Skeleton, sound = Sounds.Printer });
    }
}

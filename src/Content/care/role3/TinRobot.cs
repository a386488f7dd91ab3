/*
 * Builds the doll that is cared for as a tree of groups, and hands its pieces and hints to a
 * CareRole3 component. The painted looks and the back ornaments hang on the breathing body, while
 * the frame, the crust and the iron block hang on the doll itself. NewShell has to run before the
 * ornaments are fitted, because the head it adds last is what the eyelids, hats and antenna are
 * placed against. The Fit methods put the wardrobe's pieces on a given parent and return their
 * renderers, which the component then holds.
 */
using Bonkaro.Game.Care.Role3;
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The template "CareRole3": the bare frame, the crust of old shell, rust and beetles on it, and its new looks.</summary>
public static class TinRobot
{
    // Orders on the layer Role. The new leg has 0.
    private const int BackOrder = -30;
    /// <summary>
    /// Higher orders lie in front, so the crust at -10 covers the frame and the looks at 10 cover
    /// both, with the back ornaments behind them at -30. A new group has to keep clear of the leg
    /// at 0 and its screw at 1.
    /// </summary>
    private const int FrameOrder = -20;
    private const int CrustOrder = -10;
    private const int LooksOrder = 10;

    // Orders among the new looks, above the head wherever that hangs.
    private const int OrnamentOrder = 200;

    private const float OrnamentScale = 1.15f;
    /// <summary>
    /// FitEyes also divides by this to undo it for the sockets, so a change here makes the eyes
    /// larger but leaves the sockets as drawn.
    /// </summary>
    private const float EyeScale = 1.25f;
    private const float BackScale = 1.35f;

    public static void Build(SceneObject doll)
    {
        CareScene.AddPhotoFrame(doll, Body.Area("photo"));
        var body = CareScene.AddBreathing(doll, Body["feet"]);
        var looks = body.AddGroup("looks", LooksOrder, SortingLayer.Role);
        var painted = NewShell(looks);
        var crust = doll.AddGroup("crust", CrustOrder, SortingLayer.Role);
        // The shell at 2 lies over the beetles at 1, so they come into view as shell pieces go.
        var (rust, beetles, shell) = (crust.AddGroup("TieXiu"), crust.AddGroup("ChongZi", 1), crust.AddGroup("QuKe", 2));
        var frame = FrameRig.Build(doll.AddGroup("skeleton", FrameOrder, SortingLayer.Role), crust, looks.AddGroup("armour", -1));
        // Starts hidden. The burr is placed one order below the block and the leg's picture two
        // below, so the block covers both while it is whole.
        var block = doll.AddGroup("TieKuai", Foundry.BlockOrder, SortingLayer.Role).Hidden();
        var (leg, legPicture, screw) = NewLeg(doll);
        // Taking the last painted layer as the head holds good because NewShell adds "tou" after
        // the other layers.
        var (head, eyes) = (painted.Painted[^1], FitEyes(looks, OrnamentOrder));
        Foundry.AddHearth(doll);

        // The lids go one order above the head. The first pair's parent stands for the wardrobe's
        // eyes, so the wardrobe must offer at least one pair, or eyes[0] throws.
        doll.Add(new Lively { Lids = head.Obj.Place(Heads.Sprite("eyes-shut"), head.Order + 1).Obj, Eyes = [eyes[0].Obj.Parent!] });
        // The shell's pieces get rigid bodies with no gravity, so they stay in place until
        // something else moves them. The backgrounds serve two fields with one and the same list.
        // Eyes, chest pieces and hats take orders 200, 201 and 202, while the back pieces go into
        // a group of their own at -30, where their order of 0 counts just among themselves.
        doll.Add(new CareRole3
        {
            mainSkeleton = frame,
            allPaintSr = painted.Painted,
            allPaintBgSr = painted.Backgrounds,
            penSeBgLayers = painted.Backgrounds,
            skeletonKaiChang = CareScene.AddOpening(doll, TinRobotOpening.Build, KaiChangTool.StagePos, KaiChangTool.ViewSize),
            objLeftTuiOutline = Hints.Outline(doll, Damage, "broken-leg-outline"),
            objLeftTuiGenBu = doll.AddMark(Bare, "saw-cut"),
            allQuKeSuiPian = shell.Place(OldShell).ConvertAll(shard => shard.Obj.Add(new RigidBody { GravityScale = 0 })),
            objQuKeOutline = Hints.Outline(doll.AddChild("QuKeOutline"), Damage, "shell-outline", 0.4f),
            allChongZi = [.. Damage.Points("perch").Select((place, i) => RustBeetle.Add(beetles, place, i))],
            srTieXiu = rust.Place(Damage.Sprite("rust")),
            objTieXiuOutline = Hints.Outline(doll, Damage, "rust-outline", 0.4f),
            objTouLuoSiOutline = Hints.Ring(doll, Bare["nut-centre"], 2.8f),
            objTieKuai = block,
            allTieKuaiSuiPian = block.Place(Casting, Casting.Series("lump")),
            objNewTui = leg,
            srNewTui = legPicture,
            srTuiMaoCi = leg.Place(Casting.Sprite("burr"), Foundry.BlockOrder - 1, SortingLayer.Role),
            objTuiOutline = Hints.Outline(doll, Casting, "burr-outline", 0.22f),
            newTuiOutline = LegOutline(doll),
            objTuiLuoSi = screw,
            objTuiLuoSiOutline = Hints.Ring(doll, Bare["leg-root"], 2),
            boneXinPian = frame.Part("xinpian"),
            objXinPianOutline = Hints.Outline(doll, Damage, "chip-outline", 0.25f),
            srTou = head,
            srTouBg = painted.Backgrounds[^1],
            naoZiPenSheGuanTopPos = doll.AddMark(Bare, "tube-top"),
            naoZiPenSheGuanBottomPos = doll.AddMark(Bare, "tube-bottom"),
            allNaoZiPos = [.. Bare.Series("brain").Select(place => doll.AddMark(Bare, place))],
            objNaoZi = frame.Part("naozi"),
            objClickHint = Hints.Ring(doll, Bare["heart"], 2.4f),
            objXinZangOutline = Hints.Outline(doll, Damage, "heart-outline", 0.14f),
            boneXinZang = frame.Part("jiuxinzang"),
            xinZangTargetPos = Hints.Ring(doll, Bare["heart"], 2.2f),
            skeletonXinZangJiHuo = FrameRig.Awakening(doll.AddGroup("JiHuo", layer: SortingLayer.Other)),
            allYanQiu = eyes,
            allXiongShi = FitChest(looks, OrnamentOrder + 1),
            allTouShi = FitHead(looks, OrnamentOrder + 2, head),
            allBeiShi = FitBack(body.AddGroup("back", BackOrder, SortingLayer.Role), 0),
        });
        doll.Add(new Role3DecorateHandler());
    }

    /// <summary>The wardrobe's eyes, each pair on empty sockets that cover the head's own lamps.</summary>
    public static List<SpriteRenderer> FitEyes(SceneObject parent, int order)
    {
        var pairs = Wardrobe.Eyes.Fit(parent, Body["eye-z"], Body["eye-y"], EyeScale, order);
        // The sockets are children of a pair that is scaled by 1.25, so they are scaled by 1 /
        // 1.25 = 0.8 and come out at their drawn size. Order -1 puts them behind the eyes.
        pairs.ForEach(pair => pair.Obj.AddSprite(Heads.Sprite("sockets"), scale: 1 / EyeScale, order: -1));
        return pairs;
    }

    public static List<SpriteRenderer> FitChest(SceneObject parent, int order) =>
        Wardrobe.Chest.Fit(parent, Body["chest"], OrnamentScale, order);

    /// <summary>The wardrobe's hats, and the antenna that wags on the head while none is worn.</summary>
    public static List<SpriteRenderer> FitHead(SceneObject parent, int order, SpriteRenderer head)
    {
        // The hats have to be fitted before the antenna, whose Understudy needs their objects.
        var hats = Wardrobe.Head.Fit(parent, Body["crown"], OrnamentScale, order);
        // Placed on the head's own object and sorting layer, two orders lower, so that its foot is
        // hidden behind the head.
        var antenna = head.Obj.Place(Heads.Sprite("antenna"), head.Order - 2, head.SortingLayer).Obj;
        antenna.Add(new IdleMotion { Period = 1.7f, Sway = 5 });
        // A hat missing from this list would be worn together with the antenna.
        antenna.Add(new Understudy { Stars = hats.ConvertAll(hat => hat.Obj) });
        return hats;
    }

    /// <summary>
    /// Takes its own parent, since pieces for the back have to lie behind the frame and so cannot
    /// share the group of the other looks.
    /// </summary>
    public static List<SpriteRenderer> FitBack(SceneObject parent, int order) => Wardrobe.Back.Fit(parent, Body["back"], BackScale, order);

    /// <summary>
    /// Puts the shell together in a hidden group, layer by layer in the order of ShellLayers, which
    /// runs from back to front, and then adds the head.
    /// </summary>
    private static PaintedLayers NewShell(SceneObject looks)
    {
        var painted = new PaintedLayers(looks.AddGroup("PenSe").Hidden());
        foreach (string layer in ShellLayers)
        {
            // The layer "bozi" is placed as a plain picture, without an entry in Painted or
            // Backgrounds. Positions in those lists therefore fall one behind ShellLayers after
            // it: "shenti" is entry 7 there but 6 here.
            if (layer == "bozi")
            {
                painted.Group.Place(Body.Sprite(layer), painted.OrderOnTop);
                continue;
            }

            // The layer keeps its own name whatever picture it shows: "gebo_z" is added with the
            // picture of "tui_z".
            painted.Add(Body.Sprite(PictureOf(layer)), layer);
            // True for the two "gebo" layers, the ones whose picture PictureOf changes. Their
            // picture is drawn on the leg and has to be carried to the arm.
            if (PictureOf(layer) != layer)
            {
                // The last character of the name is the side, so "gebo_z" gives "z". The painted
                // layer and its background must make the same move, or the colour would no longer
                // lie on its background.
                MoveFromLegToArm(painted.Painted[^1].Obj, layer[^1..]);
                MoveFromLegToArm(painted.Backgrounds[^1].Obj, layer[^1..]);
            }
        }

        // Must stay the last layer added, because Build takes the final entry of both lists as the
        // head.
        painted.Add(Heads.Sprite("Angel"), "tou");
        return painted;
    }

    // The leg is put together at the hip, and then carried to where it is cast.
    private static (SceneObject Leg, SpriteRenderer Picture, SceneObject Screw) NewLeg(SceneObject doll)
    {
        var leg = doll.AddAt("NewTui", Bare["leg-root"]).Hidden();
        var picture = leg.Place(Bare.Sprite("new-leg"), Foundry.BlockOrder - 2, SortingLayer.Role);
        // Hidden apart from the leg, so showing the leg does not yet show its screw.
        var screw = leg.Place(Bare.Sprite("leg-screw"), 1, SortingLayer.Role).Hidden();
        leg.Position = Casting["cast-leg"];
        return (leg, picture, screw.Obj);
    }

    // The leg is carried by its root, so that is where its outline has to lie.
    private static SceneObject LegOutline(SceneObject doll)
    {
        var hint = doll.AddAt("NewTuiOutline", Bare["leg-root"]).Hidden();
        // The inner outline is switched on for good, which leaves the returned object as the one
        // switch that shows or hides it.
        Hints.Outline(hint, Damage, "leg-outline", 0.25f).Active = true;
        return hint;
    }
}

/*
 * Assembles the china girl's care object and hands its parts to CareRole2. Her skeleton, her
 * figure of sprites and the repairs all hang under one breathing body inside a hopper, so they
 * move together. A single Role2Layer is passed to GirlFigure, GirlMess and AddXRay, which fill it
 * in turn, and it must be filled before the components that read it are added. The small helpers
 * make the marks, outlined targets and blinking ghosts that show where things belong.
 */
using Bonkaro.Game.Care.Role2;
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>The template "CareRole2": the china girl as a skeleton and as a figure, with everything that is wrong with her.</summary>
public static class Girl
{
    /// <summary>
    /// These lie above the 40 at which GirlFigure puts ornaments, so grime covers the figure,
    /// repairs cover grime and the glow covers both.
    /// </summary>
    private const int GrimeOrder = 60, RepairOrder = 70, GlowOrder = 80;

    public static void Build(SceneObject doll)
    {
        CareScene.AddPhotoFrame(doll, Body.Area("photo"));
        var hopper = doll.AddAt("hopper", Body["feet"]);
        var body = CareScene.AddBreathing(hopper, Body["feet"]);
        // Everything below must share this one instance, since CareRole2 gets it as role2Layer.
        var layers = new Role2Layer();
        var rig = GirlRig.Build(body.AddGroup("roleAnim"));
        var role2 = body.AddChild("role2");
        var figure = new GirlFigure(role2, layers);
        GirlMess.AddGrime(role2.AddGroup("grime", GrimeOrder), layers);
        GirlMess.AddRepairs(body.AddGroup("repairs", RepairOrder), layers);
        var xRay = AddXRay(doll, layers);
        // The smile is a part of the skeleton, so the rig has to be built first.
        hopper.Add(new Pleased { Smile = rig.Skeleton.Part("happy"), HopHeight = 0.9f });

        // The GirlFigure constructor fills yanQiu, so it must have run. The first eye leads to the
        // object that holds the eyes, and an empty list would fail here.
        doll.Add(new Lively { Lids = figure.AddLids(), Eyes = [layers.yanQiu[0].Obj.Parent!] });
        // allPaintSr and allPaintBgSr match by index: entry 5 is the face in both, and entry 11
        // the hair.
        doll.Add(new CareRole2
        {
            role2 = role2,
            role2Layer = layers,
            role2Location = Places(doll, body, rig.Skeleton),
            roleAnim = rig.Skeleton,
            allPaintSr = figure.Painted,
            allPaintBgSr = figure.Backgrounds,
            laJiCenter = Hints.Outline(body, Grime, "work-area"),
            qianZiCenter = Target(body, Damage["heart"], Damage.Area("chest").Grown(0.3f)),
            xinZangCenter = body.AddMark(Damage, "heart"),
            tuiCenter = Ghost(body, "leg-ghost", Damage["leg-home"]),
            slideHand = Hints.Hand(body, Damage["brain"], cameraSize: 20, drag: new(0, 4)),
            penSheGuanZiAnim = BrainTube.Add(rig.Skeleton.Part("filling"), scale: 0.62f, pieceScale: 1.15f),
            xinZangJiHuoAnimation = Glow(body.AddGroup("xinZangJiHuo", GlowOrder).Hidden()),
            XGuangJi = xRay,
            DianJieYe = RustBath.Add(doll),
            muBiaoAnim = CareScene.AddOpening(doll, GirlOpening.Build),
        });
        doll.Add(new Role2DecorateHandler());
    }

    /// <summary>
    /// The insides and the brains are both drawn through the viewer, so it has to exist before
    /// them. The brains' group is reached through the parent of the first brain, which needs at
    /// least one in the list.
    /// </summary>
    private static XGuangJi AddXRay(SceneObject doll, Role2Layer layers)
    {
        var viewer = XRayViewer.Add(doll, default, scale: 1.9f);
        var insides = doll.AddGroup("insides");
        insides.Place(Load("x-ray"), "head", "chest");
        insides.Get<SortingGroup>().SeenThrough(viewer);
        layers.allNaoZi = Wardrobe.Brains.Fit(doll, Damage["x-ray-head"], 0.85f);
        layers.allNaoZi[0].Obj.Parent!.Get<SortingGroup>().SeenThrough(viewer, depth: 2);
        return viewer;
    }

    /// <summary>
    /// Marks for the bench and the mixer hang from the doll and stay put, while those on her hang
    /// from the body and follow its hopping and breathing. Each tear gets a box 3.8 wide and high
    /// round its own point.
    /// </summary>
    private static Role2Location Places(SceneObject doll, SceneObject body, Skeleton skeleton) => new()
    {
        diErTransform = doll.AddMark(Bench, "bench-centre"),
        nianChouJiTran = doll.AddMark(Bath, "mixer"),
        lineNaoZi = Hints.Ring(body, Damage["brain"], 5.4f),
        oldHead = skeleton.Part("old-brain"),
        oldHeadPanDing = body.AddMark(Damage, "brain"),
        penSheGuanTopPoint = body.AddMark(Damage, "tube-top"),
        penSheGuanBottomPoint = body.AddMark(Damage, "tube-bottom"),
        allNaoZiPos = Damage.Series("piece").ConvertAll(mark => body.AddMark(Damage, mark)),
        shouZuoTran = HandGhost(body),
        naoZiTianChong = body.AddMark(Damage, "x-ray-head"),
        xinZangTianChong = body.AddMark(Damage, "heart"),
        lieKouTran = Damage.Points("tear").ConvertAll(hole => Target(body, hole, Rect.Around(hole, new(3.8f)))),
    };

    // The dotted outline goes round a target's box.
    private static SceneObject Target(SceneObject body, Vector2 place, Rect outline) =>
        body.AddAt("target", place).Add(new BoxCollider { Size = outline.Size, Offset = outline.Center - place }).Obj;

    /// <summary>
    /// Returned hidden, with the blinking picture as its child, so activating the target shows
    /// both. The box is the layer's area grown by 0.6, and Target turns it into an offset from the
    /// place.
    /// </summary>
    private static SceneObject Ghost(SceneObject body, string layer, Vector2 place)
    {
        var target = Target(body, place, Damage.Area(layer).Grown(0.6f));
        target.Place(Damage.Sprite(layer), 1).Obj.Add(new IdleMotion { Blink = 0.5f, Period = 1 });
        return target.Hidden();
    }

    // The figure's own socket gives way as soon as the hand is brought in, so the ghost has another.
    private static SceneObject HandGhost(SceneObject body)
    {
        // Stands on the same mark, "shou_z", as the figure's own left hand.
        var ghost = Ghost(body, "hand-ghost", Body["shou_z"]);
        ghost.Place(Damage.Sprite("elbow-socket"), RepairOrder);
        return ghost;
    }

    /// <summary>
    /// Both fades end with the clip at 1.3: 0.7 + 0.6 for the glow and 0.9 + 0.4 for the ring. The
    /// two spin in opposite directions.
    /// </summary>
    private static Skeleton Glow(SceneObject obj)
    {
        var rig = new Rig(obj, Damage["heart"]).Slots(Damage, Rig.Root, "heart-glow", "heart-ring");
        rig.Clip("animation", 1.3f)
            .Sound(rig, 0, Sounds.Sparkle)
            .Scale("heart-glow", (0, 0.1f), (0.5f, 1.3f, Ease.OutBack), (1.3f, 1.8f))
            .Spin("heart-glow", 0.2f)
            .FadeOut(0.7f, "heart-glow", 0.6f)
            .Scale("heart-ring", (0, 0.1f), (1.3f, 2, Ease.OutCubic))
            .Spin("heart-ring", -0.15f)
            .FadeOut(0.9f, "heart-ring", 0.4f);
        return rig.Skeleton;
    }
}

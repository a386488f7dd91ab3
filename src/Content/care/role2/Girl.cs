using Bonkaro.Game.Care.Role2;
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>The template "CareRole2": the china girl as a skeleton and as a figure, with everything that is wrong with her.</summary>
public static class Girl
{
    private const int GrimeOrder = 60, RepairOrder = 70, GlowOrder = 80;

    public static void Build(SceneObject doll)
    {
        CareScene.AddPhotoFrame(doll, Body.Area("photo"));
        var hopper = doll.AddAt("hopper", Body["feet"]);
        var body = CareScene.AddBreathing(hopper, Body["feet"]);
        var layers = new Role2Layer();
        var rig = GirlRig.Build(body.AddGroup("roleAnim"));
        var role2 = body.AddChild("role2");
        var figure = new GirlFigure(role2, layers);
        AddGrime(role2.AddGroup("grime", GrimeOrder), layers);
        AddRepairs(body.AddGroup("repairs", RepairOrder), layers);
        var xRay = AddXRay(doll, layers);
        hopper.Add(new Glee { Smile = rig.Skeleton.Part("happy") });

        doll.Add(new CareRole2
        {
            role2 = role2,
            role2Layer = layers,
            role2Location = Places(body, rig.Skeleton),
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

    private static void AddGrime(SceneObject grime, Role2Layer layers)
    {
        SpriteRenderer Place(string layer) => grime.Place(Grime.Sprite(layer));

        (layers.wuGou, layers.tieXiu, layers.touFa_Zang) = (Place("wugou"), Place("tiexiu"), Place("toufa-zang"));
        layers.touFa_Zang.Obj.AddAt(PenHuoQi.HairName, Grime["hairline"]).Add(new BoxCollider { Size = Grime.Area("hairline").Size })
            .Obj.Layer = Layers.Named(PenHuoQi.HairLayer);
        layers.touFaLunKuo = Hints.Outline(grime, Grime, "hairline");
        (layers.QingJieJiCeng, layers.srShuiZi) = (Place("qingjieji").Hidden(), Place("shuizi").Hidden());
        layers.paoMo_SuLiaoShua = Place("paomo-SuLiaoShua").Hidden();
        layers.paoMo_XiaoMuShua = Place("paomo-XiaoMuShua").Hidden();
        layers.paoMo_DianDongShua = Place("paomo-DianDongShua").Hidden();
        layers.laJiTranList = [.. Grime.Series("laji").Select((layer, i) => Rubbish(grime, Grime.Sprite(layer), i))];
    }

    private static SceneObject Rubbish(SceneObject grime, Sprite picture, int index)
    {
        var item = grime.AddAt(picture.Name, picture.Home);
        (item.Tag, item.Layer) = (LaJiClass.RubbishTag, Layers.Named(LaJiClass.RubbishLayer));
        item.Add(new BoxCollider { Size = picture.Size });
        item.Place(picture).Obj.Add(new IdleMotion { Sway = 5, Period = 1.7f, Phase = index * 0.37f });
        return item.Add(new LaJiClass()).Obj;
    }

    private static void AddRepairs(SceneObject repairs, Role2Layer layers)
    {
        List<SpriteRenderer> Fillings(string filler) =>
            Damage.Series(filler).ConvertAll(layer => repairs.Place(Damage.Sprite(layer), 1).Hidden());

        layers.allShaBu = [.. Patches.Select(patch => repairs.Place(Sprite.Stack("mesh", patch.Mesh, patch.Pins)).Obj.Hidden())];
        layers.allNiZiCenter = Damage.Points("tear").ConvertAll(hole => Hints.Ring(repairs, hole, 3.1f));
        (layers.niZi, layers.shaZi, layers.shuiJing) = (Fillings("nizi"), Fillings("shazi"), Fillings("shuijing"));
    }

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

    private static Role2Location Places(SceneObject body, Skeleton skeleton) => new()
    {
        diErTransform = body.Ancestry().Last().AddMark(Bench, "bench-centre"),
        nianChouJiTran = body.Ancestry().Last().AddMark(Bath, "mixer"),
        lineNaoZi = Hints.Ring(body, Damage["brain"], 5.4f),
        oldHead = skeleton.Part("old-brain"),
        oldHeadPanDing = body.AddMark(Damage, "brain"),
        penSheGuanTopPoint = body.AddMark(Damage, "tube-top"),
        penSheGuanBottomPoint = body.AddMark(Damage, "tube-bottom"),
        allNaoZiPos = Damage.Series("piece").ConvertAll(mark => body.AddMark(Damage, mark)),
        shouZuoTran = Ghost(body, "hand-ghost", Body["shou_z"]).Place(Damage.Sprite("elbow-socket"), RepairOrder).Obj.Parent!,
        naoZiTianChong = body.AddMark(Damage, "x-ray-head"),
        xinZangTianChong = body.AddMark(Damage, "heart"),
        lieKouTran = Damage.Points("tear").ConvertAll(hole => Target(body, hole, Rect.Around(hole, new(3.8f)))),
    };

    // The dotted outline goes round a target's box.
    private static SceneObject Target(SceneObject body, Vector2 place, Rect outline) =>
        body.AddAt("target", place).Add(new BoxCollider { Size = outline.Size, Offset = outline.Center - place }).Obj;

    private static SceneObject Ghost(SceneObject body, string layer, Vector2 place)
    {
        var target = Target(body, place, Damage.Area(layer).Grown(0.6f));
        target.Place(Damage.Sprite(layer), 1).Obj.Add(new IdleMotion { Blink = 0.5f, Period = 1 });
        return target.Hidden();
    }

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

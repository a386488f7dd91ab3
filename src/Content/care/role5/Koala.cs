/*
 * Puts the koala together as one tree under the given object and hands its pieces to a single
 * CareRole5 component, which gets the references it works on here. Build starts with the skeleton
 * and the painted layers, because the grime, the outlines and the wardrobe are then placed on them
 * or picked out of them by name or index. The outfit group carries the painted face with its eyes.
 * KoalaMoods is added last, since it takes two renderers from the finished CareRole5 as well as
 * the eyes and lids made earlier.
 */
using Bonkaro.Game.Care.Role5;
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>
/// Builds the koala. Its skeleton is on the default sorting layer; over that, on the role layer, lie the loose belly, the painted
/// layers, the face and what it wears, and the grime.
/// </summary>
public static class Koala
{
    /// <summary>
    /// Its negative is also the order of the back pieces, so that they sort behind the layers while
    /// the face, head and chest pieces sort in front. Changing it moves both.
    /// </summary>
    private const int OutfitOrder = 200;
    /// <summary>
    /// Has to stay above OutfitOrder for the grime to cover the face and outfit, as both use the
    /// role layer.
    /// </summary>
    private const int GrimeOrder = 300;

    public static void Build(SceneObject obj)
    {
        var skeleton = KoalaRig.Build(obj.AddChild("skeleton"));
        var nose = skeleton.Part("nose");
        var layers = AddPaintedLayers(obj);
        var outfit = obj.AddGroup("outfit", OutfitOrder, SortingLayer.Role);
        var face = outfit.Place(Faces.Sprite("Angel"), order: 2).Hidden();
        var eyes = face.Obj.AddAt("painted-eyes", default);
        var openEyes = eyes.AddChild("open");
        // KoalaMoods hides the whole of painted-eyes when it shows its own lids. These are
        // therefore placed beside that object; inside it they would vanish together with the eyes.
        var lids = face.Obj.Place(Faces.Sprite("eyes-shut"), order: 1).Hidden().Obj;
        var (angelEyes, chosenEyes) = AddEyes(openEyes);
        // Grime hangs on the skeleton's object and not on a bone, so it stays put when an arm or
        // ear turns.
        SpriteRenderer AddGrime(string layer) => skeleton.Obj.Place(Grime.Sprite(layer), GrimeOrder, SortingLayer.Role);
        SceneObject Outline(string mark, float width = 0.3f) => Hints.Outline(obj, Damage, $"{mark}-outline", width);
        var holes = Damage.Points("seam");
        var seam = Seams.Add(obj, "seam", holes, FengGeBoTool.ViewSize);

        CareScene.AddPhotoFrame(obj, Body.Area("photo"));
        obj.Add(CareScene.Breath());
        // The angel's eyes and the chosen ones are all children of openEyes, so a blink swaps
        // whichever is worn for these lids without having to know which it is.
        obj.Add(new Lively { Lids = eyes.Place(Faces.Sprite("eyes-shut"), order: 1).Obj, Eyes = [openEyes] });
        obj.Add(new Role5DecorateHandler { objAngelYanQiu = angelEyes });
        // The painted layers are picked by index: 0 is the left ear, 1 the right ear and the last
        // one the head. This holds only while AddPaintedLayers adds them in that order. The last
        // seam hole places the sewing hint, so the list of holes must not be empty.
        var doll = obj.Add(new CareRole5
        {
            mainSkeleton = skeleton,
            allPaintSr = layers.Painted,
            allPaintBgSr = layers.Backgrounds,
            srBiaoQing = face,
            objAngelYanQiu = angelEyes,

            objWuGou = AddGrime("wugou").Obj,
            srMeiJun = AddGrime("meijun"),
            srQingJieJi = AddGrime("qingjieji").Hidden(),
            allPaoMoCeng = Grime.Series("paomo").ConvertAll(foam => AddGrime(foam).Hidden()),
            srShuiZi = AddGrime("shuizi").Hidden(),
            objQuanShenOutline = Hints.Outline(obj, Grime, "body-outline", 0.55f),
            objHongGanClick = Hints.Ring(obj, Load("dryer")["button"] - HongGanTool.DryerPos, 13),

            objBoneLeftErDuo = skeleton.Part("ear-grip-z"),
            objBoneRightErDuo = skeleton.Part("ear-grip-y"),
            objLeftErOutline = Hints.Outline(skeleton.Part("new-ear-z"), Damage, "ear-outline"),
            objRightErOutline = Hints.Outline(skeleton.Part("new-ear-y"), Damage, "right-ear-outline"),
            objMeiMaoOutline = Outline("brow", 0.22f),
            objBiZiOutline = Hints.Outline(nose, Damage, "nose-outline", 0.22f),
            allNiZi = Damage.Series("nizi").ConvertAll(filler => nose.Place(Damage.Sprite(filler), 2, SortingLayer.Role).Hidden()),

            boneZangMianHua = skeleton.Part("cotton"),
            objMianHuaOutline = Outline("cotton", 0.16f),
            objFengGeBoHint = Hints.Hand(obj, holes[^1], FengGeBoTool.ViewSize),
            objAllSliderCheckLine = seam[0].Obj.Parent!.Hidden(),
            allSliderCheckLines = seam,

            objNaoZiOutline = Outline("brain"),
            objNaoGaiOutline = Outline("cap"),
            objBoneJiuNaoZi = skeleton.Part("brain"),
            objNaoGaiHintHand = Hints.Hand(obj, Damage["cap-outline"], 22, drag: new(0, 4)),
            penSheGuanTopPoint = obj.AddMark(Damage, "tube-top"),
            penSheGuanBottomPoint = obj.AddMark(Damage, "tube-bottom"),
            allNaoZiPos = Damage.Series("brain").ConvertAll(mark => obj.AddMark(Damage, mark)),

            objDuZiOutline = Outline("belly", 0.4f),
            srDuPi = skeleton.Part(Rig.Root).Place(Body.Sprite("dupi"), layer: SortingLayer.Role),
            objSiDuPiHint = AddPeelHint(obj),
            qieGePath = AddCut(obj),
            objXinZangPosOutline = Outline("heart"),
            boneJiuXinZang = skeleton.Part("heart"),
            skeletonXinZangEffect = AddHeartEffect(skeleton.Obj),
            soundXinZang = Sounds.Heartbeat,

            objPenSeLayers = layers.Group,
            srTou = layers.Painted[^1],
            srTouBg = layers.Backgrounds[^1],
            srErDuoLeft = layers.Painted[0],
            srErDuoRight = layers.Painted[1],
            srErDuoPaintBgLeft = layers.Backgrounds[0],
            srErDuoPaintBgRight = layers.Backgrounds[1],
            allBeiShi = Wardrobe.Back.Fit(obj, Body["back"], BackScale, -OutfitOrder),
            allTouShi = Wardrobe.Head.Fit(outfit, Body["crown"], HeadScale, order: 4),
            allXiongShi = Wardrobe.Chest.Fit(outfit, Body["throat"], ChestScale, order: 1),
            allYanQiu = chosenEyes,
        });
        // While either of these two dirt layers is running, the koala is praised with a "perk",
        // which leaves its arms still, and not with a waving "cheer".
        KoalaMoods.AddTo(obj, skeleton, eyes, lids, dirt: [doll.srMeiJun, doll.objWuGou.Get<SpriteRenderer>()]);
    }

    private static PaintedLayers AddPaintedLayers(SceneObject obj)
    {
        var layers = new PaintedLayers(obj.AddChild("painted").Hidden());
        layers.Add(Body.Sprite("erduo_z"));
        // One drawing serves both ears. Mirrored flips the horizontal scale and negates X, so an
        // ear at X -5 lands at 5.
        layers.Add(Body.Sprite("erduo_z"), "erduo_y").Mirrored();
        // The call above mirrors only the painted layer, so its background needs the same. It must
        // happen before the other parts are added, while the right ear's background is still the
        // last in the list.
        layers.Backgrounds[^1].Mirrored();
        // Parts ends with "tou", which makes the head the last layer, as Build expects.
        layers.Add(Body, Parts);
        // Runs after the last Add, because a layer added later would miss the change of sorting
        // layer.
        foreach (var layer in layers.Painted.Concat(layers.Backgrounds))
        {
            layer.SortingLayer = SortingLayer.Role;
        }

        return layers;
    }

    // Chosen eyes take the place of the angel's, and either take the place of the plain ones.
    private static (SceneObject Angel, List<SpriteRenderer> Chosen) AddEyes(SceneObject face)
    {
        var chosen = Wardrobe.Eyes.Fit(face, Body["eye-z"], Body["eye-y"], EyeScale, order: 1);
        var worn = chosen.ConvertAll(pair => pair.Obj);
        var angel = face.Place(Faces.Sprite("angel-eyes"), order: 1).Hidden().Obj.Add(new Understudy { Stars = worn }).Obj;
        // Lists the worn eyes besides the angel's, so that the plain ones also give way when eyes
        // are chosen while the angel's are hidden.
        face.Place(Faces.Sprite("eyes"), order: 1).Obj.Add(new Understudy { Stars = [angel, .. worn] });
        return (angel, chosen);
    }

    // The knife, its cut and the peeling hand all lie over the belly, which goes to the top layer when it is cut loose.
    private static CutPath AddCut(SceneObject obj)
    {
        var cut = obj.AddGroup("cut", 1, SortingLayer.BaseCanvas);
        var around = Damage.Outline("belly-outline");
        var line = cut.Add(new LineRenderer { Width = 0.6f, Color = Color.Hex(0xffe58a), RimShare = 0.45f, RimColor = Effects.Plum });
        // Repeats the first point at the end to close the loop: an outline of 12 points gives a
        // path of 13. An empty outline would throw here.
        return cut.Add(new CutPath { points = [.. around, around[0]], line = line });
    }

    private static SceneObject AddPeelHint(SceneObject obj)
    {
        var belly = Damage.Area("belly-outline");
        // The drag is a share of the belly's size: for one 10 wide and 8 high the hand travels 8
        // across and 2.4 up or down.
        var hand = Hints.Hand(obj, belly.At(0.2f, 0.4f), 25, drag: belly.Size * new Vector2(0.8f, 0.3f));
        hand.Get<SortingGroup>().SortingLayer = SortingLayer.BaseCanvas;
        return hand;
    }

    private static Skeleton AddHeartEffect(SceneObject parent)
    {
        var rig = new Rig(parent.AddGroup("heart-effect", layer: SortingLayer.Other)).HiddenSlots(Damage, Rig.Root, "heart-glow");
        // The fade starts at 0.5 and takes 0.7 seconds, so the glow is gone at 1.2, just as it
        // reaches its full size and the clip ends.
        rig.Clip("animation", 1.2f)
            .Show(0, "heart-glow")
            .Sound(rig, 0.05f, Sounds.Love)
            .Scale("heart-glow", (1.2f, 6, Ease.OutQuad))
            .FadeOut(0.5f, "heart-glow", 0.7f)
            .Burst(rig, 0.05f, Damage["heart-outline"], Effects.Hearts(2.6f))
            .Burst(rig, 0.4f, Damage["heart-outline"], Effects.Sparkles(2.6f));
        return rig.Skeleton;
    }
}

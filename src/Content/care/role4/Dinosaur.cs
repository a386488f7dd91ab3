/*
 * Builds the dinosaur doll twice over on one breathing body: as an animated skeleton for the
 * mending, and as a hidden stack of painted layers that also carries the wardrobe's pieces. Build
 * makes the rig and its clips, then the painted layers, then the eyes, and hands all of it with
 * the hints and marks to a CareRole4 component. Much of the wiring looks up parts and slots of the
 * skeleton by name, so the rig must be complete before the component is made. The private helpers
 * make the hints that need more than one call.
 */
using Bonkaro.Game.Care.Role4;
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The template "CareRole4": the dinosaur that is mended, the one that is painted, and the hints on both.</summary>
public static class Dinosaur
{
    public static void Build(SceneObject doll)
    {
        CareScene.AddPhotoFrame(doll, Body.Area("photo"));
        var body = CareScene.AddBreathing(doll, Body["feet"]);
        var rig = DinosaurRig.Build(body.AddGroup("SkeletonBody", layer: SortingLayer.Role));
        // The clips are added to a finished rig, whose parts they move.
        DinosaurClips.AddTo(rig);
        var skeleton = rig.Skeleton;
        var painted = new PaintedLayers(body.AddGroup("PenSe", layer: SortingLayer.Role).Hidden()).Add(Body, Parts);
        // The order above the painted layers is read once and counted up from there: eyes at top,
        // angel eyes at top + 1, the face at top + 2, and chest pieces and hats at top + 3.
        var (dressed, top, heart) = (painted.Group, painted.OrderOnTop, Heart["heart"]);
        var eyes = Wardrobe.Eyes.Fit(dressed, Body["eye-left"], Body["eye-right"], EyeScale, top);
        // The wardrobe's eyes have to be fitted first, because the dinosaur's own eyes watch them
        // to know when to give way.
        var ownEyes = AddOwnEyes(dressed, Eyes, top, eyes);
        var angelEyes = AddOwnEyes(dressed, Faces.Sprite("eyes-angel"), top + 1, eyes).Hidden();

        // Lists the three sets of eyes that the lids stand in for. The wardrobe needs at least one
        // pair, or eyes[0] throws.
        doll.Add(new Lively { Lids = dressed.Place(Faces.Sprite("eyes-shut"), top).Obj, Eyes = [ownEyes, angelEyes, eyes[0].Obj.Parent!] });
        // The head is taken as the last painted layer, so Parts has to end with it. The three
        // rings about the heart lie in one place but are separate objects, so each can be shown by
        // itself. Foam slots are looked up by brush name, so a new brush in DinosaurTools.Brushes
        // needs a "paomo-" slot in the rig.
        doll.Add(new CareRole4
        {
            mainSkeleton = skeleton,
            objSkeletonBody = rig.Obj,
            skeletonKaiChang = CareScene.AddOpening(doll, DinosaurOpening.Build, KaiChangTool.StagePos, Care4StepMgr.FirstCameraSize),

            allYiWu = [.. BaYiWuTool.animDic.Keys.Select(key => AddGrip(skeleton, key))],
            rightEyePos = Hints.Ring(body, Body["eye-right"], 2.7f),
            objHintHand_DragRightEye = Hints.Hand(body, Damage["eye-loose"], 18, Body["eye-right"] - Damage["eye-loose"]),

            objQuanShenMiaoBian = Hints.Outline(body, Wash, "outline", 0.5f),
            objWuGou = skeleton.Part("wugou"),
            feiZaoYin = skeleton.Slot("feizao"),
            allPaoMoCeng = [.. DinosaurTools.Brushes.Select(brush => skeleton.Slot($"paomo-{brush.Name}"))],
            srShuiZi = skeleton.Slot("shuizi"),

            objXinZangShangKouPosHint = Hints.Ring(body, heart, 2.6f),
            objXinZangPosHint = Hints.Ring(body, heart, 2.6f),
            xinZangTargetPos = Hints.Ring(body, heart, 2.6f),
            boneJiuXinZang = skeleton.Part("heart"),
            skeletonXinZangEffect = AddHeartPulse(body),

            allShangKou = [.. Damage.Points("wound-at").Select((place, i) => Hints.Ring(body, place, 2.8f, $"shangkou_{i}"))],
            allSrJiaoTiao = GlueStrips.AddMelted(body),

            objNaoGaiOutline = Hints.Outline(body, Skull, "cap-outline"),
            objNaoGaiHintHand = Hints.Hand(body, Skull["brain"], 20, drag: new(0, 5)),
            objNaoZiOutline = Hints.Ring(body, Skull["brain"], 4.6f),
            objJiuNaoZi = skeleton.Part("brain"),
            naoZiBirthPoint = skeleton.Part("filling"),
            allNaoZiPos = [.. Skull.Series("piece").Select(mark => body.AddMark(Skull, mark))],
            penSheGuanTopPoint = body.AddMark(Skull, "tube-top"),
            penSheGuanBottomPoint = body.AddMark(Skull, "tube-bottom"),

            geBoOutline = Outlined(skeleton.Part("torn-arm")),
            qieGePath = [.. Damage.Series("cut").Select(mark => body.AddMark(Damage, mark))],
            objLeftGeBoOutline = AddGhost(body, "gebo_z"),
            objRightTuiOutline = AddGhost(body, "tui_y"),

            objPenSeSr = dressed,
            allPaintSr = painted.Painted,
            allPaintBgSr = painted.Backgrounds,
            srTou = painted.Painted[^1],
            srTouBg = painted.Backgrounds[^1],
            allYanJing = eyes,
            objAngelYanQiu = angelEyes,
            srBiaoQing = dressed.Place(Faces.Sprite("Angel"), top + 2),
            allXiongBuZhuangShi = Wardrobe.Chest.Fit(dressed, Body["throat"], ChestScale, top + 3),
            allTouShi = Wardrobe.Head.Fit(dressed, Body["crown"], HatScale, top + 3),
            allBeiBuZhuangShi = Wardrobe.Back.Fit(dressed, Body["back"], BackScale),
        });
        doll.Add(new Role4DecorateHandler());
    }

    /// <summary>Eyes of the dinosaur's own, which give way to any pair from the wardrobe.</summary>
    public static SceneObject AddOwnEyes(SceneObject head, Sprite own, int order, List<SpriteRenderer> wardrobe) =>
        head.Place(own, order).Obj.Add(new Understudy { Stars = wardrobe.ConvertAll(pair => pair.Obj) }).Obj;

    /// <summary>
    /// Makes the handle by which one foreign object is pulled out, and returns an empty child named
    /// after the key. Its parent is the bone that carries the ring.
    /// </summary>
    private static SceneObject AddGrip(Skeleton skeleton, string key)
    {
        var (place, size) = (Damage[$"{key}-grip"], Damage.Area(key).Size);
        // Hung on the "-pull" part, so the handle follows that part when a clip moves it. The name
        // is built from BonePrefix, which belongs to BaYiWuTool, so it must not be changed here
        // alone.
        var bone = skeleton.Part($"{key}-pull").AddAt(BaYiWuTool.BonePrefix + key, place).Hidden();
        // The ring is sized by the longer side of the picture: one of 3 by 5 gives 0.64 * 5 = 3.2.
        // The ring itself stays on, and hiding or showing the bone decides whether it is seen.
        Hints.Ring(bone, place, 0.64f * Math.Max(size.X, size.Y)).Active = true;
        return bone.AddChild(key);
    }

    private static Skeleton AddHeartPulse(SceneObject body)
    {
        var rig = new Rig(body.AddGroup("XinZangEffect", layer: SortingLayer.Other), Heart["heart"]).HiddenSlots(Heart, Rig.Root, "pulse");
        // Shows the pulse for the whole length of the clip and hides it at its end, so nothing of
        // it is left over.
        var clip = rig.Clip("animation", 1.4f).Show(0, "pulse").Hide(1.4f, "pulse").Burst(rig, 0, Heart["heart"], Effects.Hearts(1.5f));
        clip.Sound(rig, 0.05f, Sounds.Love);
        // Two beats of 0.7 seconds fill the clip of 1.4. A third would need a longer clip.
        foreach (float start in (float[])[0, 0.7f])
        {
            // In each beat the pulse grows from 0.6 to 2.8 while it fades from full to nothing.
            // The second beat's jump back to 0.6 at 0.7 goes unseen, as the first has just faded
            // out.
            clip.Scale("pulse", (start, 0.6f), (start + 0.7f, 2.8f, Ease.OutQuad))
                .Fade("pulse", (start, 1), (start + 0.7f, 0, Ease.InQuad));
        }

        return rig.Skeleton;
    }

    private static SceneObject Outlined(SceneObject arm)
    {
        // The outline's points are marks on the sheet, so they are turned into the arm's own
        // space. The collider then moves with the arm.
        arm.Add(new PolygonCollider { Points = [.. Damage.Outline("torn-arm-outline").Select(arm.ToLocal)] });
        arm.Add(new LineRenderer { RimShare = 0.3f, RimColor = Effects.Plum });
        // Added switched off, so the arm shows no moving outline until the component is enabled.
        return arm.Add(new PolygonOutline { lineWidth = 0.25f, speed = 20, Enabled = false }).Obj;
    }

    /// <summary>
    /// Shows where a new limb belongs, as an outline with a faint picture of the limb inside it.
    /// </summary>
    private static SceneObject AddGhost(SceneObject body, string limb)
    {
        var outline = Hints.Outline(body, Damage, $"{limb}-outline", 0.25f);
        // The picture is a child of the outline, one order behind it, so showing or hiding the
        // returned outline does the same for both.
        var ghost = outline.Place(Body.Sprite(limb), order: -1);
        ghost.Alpha = 0.45f;
        ghost.Obj.Add(new IdleMotion { Period = 1.1f, Blink = 0.6f });
        return outline;
    }
}

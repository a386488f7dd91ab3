/*
 * Puts together the first doll: front, back, back skin and painted form lie under one breathing
 * body, and only the front is showing at first. Build makes the forms, then the damage, seams and
 * hints through Details, and last hands them all to the components that run the care. The sequence
 * matters, because the draw order of paws, face, eyes and lids is read from the number of painted
 * layers added so far.
 */
using Bonkaro.Game.Care.Role1;
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Care.Role1.BearArt;

namespace Bonkaro.Content.Care.Role1;

/// <summary>The template "CareRole1": the bear in its four forms, with everything that is wrong with it.</summary>
public static class Bear
{
    /// <summary>
    /// The stain lies at this order and the insects' group one above it.
    /// </summary>
    private const int DirtOrder = 10;

    public static void Build(SceneObject doll)
    {
        // The frame hangs on the doll itself and not on the breathing body, so it keeps its size
        // and place.
        CareScene.AddPhotoFrame(doll, Body.Area("photo"));
        var body = CareScene.AddBreathing(doll, Body["feet"]).Add(new SortingGroup { SortingLayer = SortingLayer.Role }).Obj;
        var front = BearRigs.Front(body.AddChild("skeletonFront"));
        var back = BearRigs.Back(body.AddChild("skeletonBack").Hidden());
        var backSkin = body.AddGroup("BackSkin").Hidden();
        var painted = new PaintedLayers(body.AddGroup("PenSe").Hidden()).Add(Body, Limbs);
        // Must stand between the two calls that add layers: after n layers the paws get 10n + 2,
        // over the limbs but under the next layer at 10n + 10. ToList places them now; a lazy
        // query would read a later order.
        var paws = Paws.Select(paw => painted.Group.Place(Body.Sprite(paw), painted.OrderOnTop)).ToList();
        painted.Add(Body, "shenti", "tou");
        var face = painted.Group.Place(Faces.Sprite("Angel"), painted.OrderOnTop);
        var details = Details(body, painted, back, paws);
        var lids = painted.Group.Place(Faces.Sprite("eyes-shut"), painted.OrderOnTop).Obj;

        // The first pair's parent also holds the plain buttons, so fading it hides whichever eyes
        // are showing during a blink.
        doll.Add(new Lively { Lids = lids, Eyes = [details.yanQiu[0].Obj.Parent!] });
        doll.Add(new CareRole1
        {
            mainSkeleton = front,
            skeletonFront = front,
            skeletonBack = back,
            objPenSe = painted.Group,
            objBackSkin = backSkin,
            roleSkeletonKaiChang = CareScene.AddOpening(doll, BearOpening.Build),
            allPaintSr = painted.Painted,
            allPaintBgSr = painted.Backgrounds,
            srBiaoQing = face,
            roleLayer = details,
        });
        doll.Add(new Role1DecorateHandler { allBackSr = backSkin.Place(Body, [.. Limbs, "shenti-back", "tou-back"]) });
        // These pictures of the opened head join the back skin but not the handler's list, which
        // holds just the limbs, body and head.
        backSkin.Place(Head, "flap-top-open", "flap-bottom-open", "hollow", "wad-1", "wad-2", "wad-3");
    }

    /// <summary>The wardrobe's eyes, over the plain buttons that show while none is chosen.</summary>
    public static List<SpriteRenderer> FitEyes(SceneObject head, int order)
    {
        // Needs at least one pair, whose parent takes the buttons too. As soon as any pair is
        // switched on, the buttons stop being drawn.
        var eyes = Wardrobe.Eyes.Fit(head, Body["eye-left"], Body["eye-right"], order: order);
        eyes[0].Obj.Parent!.Place(Faces.Sprite("eyes-button")).Obj.Add(new Understudy { Stars = eyes.ConvertAll(pair => pair.Obj) });
        return eyes;
    }

    /// <summary>
    /// Call it once all layers are painted, since eyes and bow take their order from the top, and
    /// once the back is rigged, since the stuffing goes one above its "wad-3".
    /// </summary>
    private static RoleLayer Details(SceneObject body, PaintedLayers painted, Skeleton back, List<SpriteRenderer> paws)
    {
        var insects = body.AddGroup("ChongZi", DirtOrder + 1);
        var hand = body.AddGroup("guideHand", layer: SortingLayer.BaseCanvas).Hidden();
        hand.Add(new HintHand());
        hand.AddSprite(Effects.Sheet.Sprite("hand"));
        // Each seam is given the camera size of its own tool, so that its holes come out equally
        // large on the screen. The fourth hint ring is wider than the others, 4.5 against 3.3.
        return new()
        {
            guideHand = hand,
            srKaiXian = insects.Place(Damage, Damage.Series("frayed")),
            skeletonChongZi = [.. Damage.Points("beetle").Select((place, i) => Beetle.Add(insects, place, i))],
            objChongZiHint = [.. Damage.Points("place").Select((place, i) => Hints.Ring(body, place, i == 3 ? 4.5f : 3.3f))],
            srWuGou = body.Place(Damage.Sprite("wugou"), DirtOrder),
            geBoLine = Seams.Add(body, "ALLgeBoLine", Damage.Points("arm-hole"), FengGeBoTool.CameraSize),
            duZiLine = Seams.Add(body, "ALLduZiLine", Damage.Points("belly-hole"), FengDuZiTool.CameraSize),
            naoZiLine = Seams.Add(body, "ALLnaoZiLine", Head.Points("head-hole"), FengNaoZiTool.CameraSize),
            naoZiAreaList = [.. Head.Series("stuffing").Select(area => StuffingPlace(body, area))],
            srNaoZi = back.Part("filling").AddChild("NaoZi").Hidden().Add(new SpriteRenderer { Order = back.Slot("wad-3").Order + 1 }),
            yanQiu = FitEyes(painted.Group, painted.OrderOnTop),
            srHuDieJie = Wardrobe.Bows.Fit(painted.Group, Body["bow"], order: painted.OrderOnTop + 1),
            allShouJiao = paws,
        };
    }

    /// <summary>
    /// The collider takes the size of the area drawn in the sheet, so redrawing that area also
    /// changes where stuffing can be touched.
    /// </summary>
    private static SceneObject StuffingPlace(SceneObject body, string area) =>
        body.AddMark(Head, area).Add(new BoxCollider { Size = Head.Area(area).Size }).Obj;
}

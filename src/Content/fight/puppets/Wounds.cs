/*
 * Measures a puppet's parts and hangs hidden wound pictures on them, so that one sheet of wounds
 * fits dolls of different shapes. Add is the way in: it turns angles and shares of the face, belly
 * and limbs into places, and passes them to Stain, Wrap or Put. Stain and Wrap both end in Put,
 * which makes the holder and the hidden picture. Throbbing, Dizzy and Smoking then add movement to
 * a wound that Put has already made. Sizes are shares of the measured widths, so they follow the
 * doll.
 */
namespace Bonkaro.Content.Fight;

/// <summary>Places the wounds of the shared sheet on any puppet, by measuring its parts.</summary>
internal sealed class Wounds(Puppet puppet)
{
    // Over a part's picture, its paint and its stains.
    private const int BandageOrder = 4;
    /// <summary>
    /// Both halves of an orbit use this period. With two different ones they would drift apart and
    /// the path would lose its shape.
    /// </summary>
    private const float OrbitSeconds = 1.5f;

    private static Sheet Art => Sheet.Load("fight/wounds");

    private PuppetPart Head => puppet.Head;

    private PuppetPart Torso => puppet.Torso;

    /// <summary>
    /// The point at the height of the eye mark, on the vertical line through the neck. Places on
    /// the face are measured from here.
    /// </summary>
    private Vector2 Nose => puppet.Marks.Eye.WithX(puppet.Marks.Neck.X);

    private float Face => Width(Head, Nose, 0);

    private float Waist => Width(Torso, puppet.TorsoCentre, 0);

    /// <summary>
    /// Fields are filled in the order written, and several of them take a number from NextOrder, so
    /// rearranging them changes how the wounds are layered.
    /// </summary>
    public ShangHenMgr Add()
    {
        var (arm, belly) = (puppet.LeftArm, puppet.TorsoCentre);
        // The edge at 90 degrees is measured from a point 14% of a face width beside the nose,
        // then put back on the nose's line. With that edge 10 above the nose, the brow lies 6.4
        // above it.
        var brow = Vector2.Lerp(Nose, Head.Shape.Edge(Nose + new Vector2(Face * 0.14f, 0), 90).WithX(Nose.X), 0.64f);
        return new()
        {
            allYuQingSr =
            [
                Put(Head, "patched-bruise", OnFace(212, 0.72f), Face * 0.23f, 0, puppet.NextOrder()),
                Stain(Torso, "bruise", OnBelly(0.25f, 0.16f), Waist * 0.3f),
                Stain(puppet.LeftLeg, "patched-bruise", 0.42f),
                Stain(puppet.RightArm, "scribble", 0.5f),
            ],
            allXueJiSr = [Stain(Torso, "jam", OnBelly(-0.24f, 0.12f), Waist * 0.4f), Stain(puppet.RightLeg, "jam-blob", 0.4f)],
            allJiaoHeiSr =
            [
                Smoking(Stain(Head, "soot", OnFace(150, 0.82f), Face * 0.32f)),
                Stain(Torso, "smudge", Vector2.Lerp(belly, Torso.Shape.Edge(belly, -60), 0.75f), Waist * 0.4f),
                Stain(arm, "smudge", 0.3f),
            ],
            srYanZhongTou = Throbbing(Put(Head, "swelling", OnFace(-27, 0.96f), Face * 0.28f, 0, puppet.NextOrder())),
            objTouBao = Dizzy(Put(Head, "bump", OnFace(76, 0.97f), Face * 0.28f, -10, puppet.NextOrder())),
            objBengDaiTou = Wrap(Head, "head-bandage", brow, 7, puppet.NextOrder(), widest: Face * 0.84f),
            objBengDaiShenTi = Wrap(Torso, "body-bandage", OnBelly(0, -0.16f), 0, Torso.TopOrder + BandageOrder),
            objBengDaiShou = Wrap(arm, "arm-bandage", Along(arm, 0.6f), Across(arm), arm.TopOrder + BandageOrder),
        };
    }

    /// <summary>The place a share of the way from a limb's joint to its end.</summary>
    private static Vector2 Along(PuppetPart limb, float share) => Vector2.Lerp(limb.Joint, limb.Shape.Bounds.Center, share * 2.3f);

    /// <summary>
    /// The direction from the joint to the middle of the limb, turned a quarter. A limb that points
    /// to -90 degrees gives 0, so its width is measured level.
    /// </summary>
    private static float Across(PuppetPart limb) => (limb.Shape.Bounds.Center - limb.Joint).Angle() + 90;

    // The nearer edge counts, so that a tail is not taken for a belly.
    private static float Width(PuppetPart part, Vector2 place, float degrees) =>
        2 * Math.Min(part.Shape.Edge(place, degrees).DistanceTo(place), part.Shape.Edge(place, degrees + 180).DistanceTo(place));

    /// <summary>
    /// The width is measured at the very place where the stain goes, and 90% of it is used. A share
    /// of 0.42 becomes 0.966 of the way to the middle of the limb's bounds, because Along
    /// multiplies it by 2.3.
    /// </summary>
    private static SpriteRenderer Stain(PuppetPart limb, string picture, float share) =>
        Stain(limb, picture, Along(limb, share), Width(limb, Along(limb, share), Across(limb)) * 0.9f);

    private static SpriteRenderer Stain(PuppetPart part, string picture, Vector2 place, float width)
    {
        // One above the skin's order, so the stain lies on the skin while a bandage, at four above
        // the part's top order, still covers it.
        var stain = Put(part, picture, place, width, 0, part.Skin.Order + 1);
        // The skin's mask cuts the stain off at the skin's outline, so a wide stain does not hang
        // over the edge. It relies on the skin's object carrying a SpriteMask.
        stain.MaskedBy = part.Skin.Obj.Get<SpriteMask>();
        return stain;
    }

    private static SceneObject Wrap(PuppetPart part, string picture, Vector2 place, float degrees, int order, float widest = float.MaxValue)
    {
        var (start, end) = (part.Shape.Edge(place, degrees), part.Shape.Edge(place, degrees + 180));
        // A place exactly on the joint's vertical line is kept; any other is moved midway between
        // the two edges. With edges 2 and 10 away, the place itself would give a width of 4, but
        // the middle is 6 from both and gives the full 12.
        var middle = part.Joint.X == place.X ? place : (start + end) / 2;
        return Put(part, picture, middle, Math.Min(widest, Width(part, middle, degrees)), degrees, order).Obj;
    }

    /// <summary>A hidden picture that pops up when shown, scaled so that its mark "-span" has this width.</summary>
    private static SpriteRenderer Put(PuppetPart part, string picture, Vector2 place, float width, float degrees, int order)
    {
        var span = Art.Area($"{picture}-span");
        var holder = part.Obj.AddChild("wound", place);
        // The mark "-span" sets the scale, not the whole picture: a width of 3 over a span of 2
        // gives 1.5. Anything drawn outside the span sticks out beyond the asked width.
        holder.LocalScale = new(width / span.Width);
        holder.LocalRotation = degrees;
        // With the pivot at the middle of the span, that point lands on the place, and the
        // holder's turn goes about it.
        var wound = holder.AddSprite(Art.Sprite(picture).PivotedAt(span.Center), order: order);
        wound.Obj.Add(new PopIn());
        return wound.Hidden();
    }

    private static SpriteRenderer Throbbing(SpriteRenderer wound)
    {
        // The pulse goes on the holder and PopIn sits on the picture's own object, so the two
        // motions have separate objects to move.
        wound.Obj.Parent!.Add(new IdleMotion { Pulse = new(0.06f), Period = 0.7f });
        return wound;
    }

    /// <summary>Stars and a bird circle over it.</summary>
    private static SceneObject Dizzy(SpriteRenderer bump)
    {
        var circlers = Art.Series("dizzy");
        foreach (var (index, layer) in circlers.Index())
        {
            // Spreads the circlers evenly over one round: three of them start at 0, 1/3 and 2/3.
            // Without the cast the whole-number division would give 0 for all.
            float phase = (float)index / circlers.Count;
            var across = bump.Obj.AddChild("orbit", new(0, 1.6f));
            across.Add(new IdleMotion { Bob = new(2, 0), Period = OrbitSeconds, Phase = phase });
            var circler = across.AddSprite(Art.Sprite(layer), order: bump.Order + 1);
            // The rise and fall runs a quarter of a round ahead of the sideways swing on the
            // parent. Together they make a flat ring; in step they would make a slanting line.
            circler.Obj.Add(new IdleMotion { Bob = new(0, 0.45f), Sway = 15, Period = OrbitSeconds, Phase = phase + 0.25f });
        }

        return bump.Obj;
    }

    private SpriteRenderer Smoking(SpriteRenderer soot)
    {
        var wisps = Hits.Smoke(0, 0.35f).Tinted(Color.Hex(0xa79fbd)).Falling(-9);
        wisps.Rate = 2.5f;
        wisps.Speed = (0, 1.5f);
        wisps.Growth = 2.2f;
        wisps.Life = (1, 1.4f);
        wisps.Drag = 1.5f;
        wisps.PlaysWhenEnabled = true;
        wisps.Order = puppet.NextOrder();
        // As a child of the soot, the smoke follows it and is hidden along with it.
        soot.Obj.AddChild("wisps").Add(wisps);
        return soot;
    }

    /// <summary>The place a share of the way from the nose to the edge of the head.</summary>
    private Vector2 OnFace(float degrees, float share) => Vector2.Lerp(Nose, Head.Shape.Edge(Nose, degrees), share);

    /// <summary>A place measured in waists from the middle of the torso.</summary>
    private Vector2 OnBelly(float x, float y) => puppet.TorsoCentre + (Waist * new Vector2(x, y));
}

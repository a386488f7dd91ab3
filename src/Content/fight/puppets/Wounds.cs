namespace Bonkaro.Content.Fight;

/// <summary>Places the wounds of the shared sheet on any puppet, by measuring its parts.</summary>
internal sealed class Wounds(Puppet puppet)
{
    private static Sheet Art => Sheet.Load("fight/wounds");

    public ShangHenMgr Add()
    {
        var (head, torso, eye) = (puppet.Head, puppet.Torso, puppet.Marks.Eye);
        var otherEye = puppet.Marks.Mirrored(eye);
        var nose = (eye + otherEye) / 2;
        var belly = puppet.TorsoCentre;
        float face = Width(head, nose, 0), waist = Width(torso, belly, 0);
        var brow = Vector2.Lerp(nose, head.Shape.Edge(nose + new Vector2(face * 0.14f, 0), 90).WithX(nose.X), 0.64f);
        return new()
        {
            allYuQingSr =
            [
                Stain(head, "black-eye", eye, face * 0.36f),
                Stain(torso, "bruise", belly + (waist * new Vector2(0.24f, 0.06f)), waist * 0.3f),
                Stain(puppet.LeftLeg, "bruise", 0.42f),
                Stain(puppet.RightArm, "bruise", 0.55f),
            ],
            allXueJiSr =
            [
                Stain(head, "jam", Vector2.Lerp(nose, head.Shape.Edge(nose, 25), 0.8f), face * 0.24f),
                Stain(torso, "jam", belly + (waist * new Vector2(-0.22f, -0.02f)), waist * 0.4f),
                Stain(puppet.RightLeg, "jam", 0.36f),
            ],
            allJiaoHeiSr =
            [
                Stain(head, "soot", Vector2.Lerp(nose, head.Shape.Edge(nose, 215), 0.85f), face * 0.36f),
                Stain(torso, "soot", Vector2.Lerp(belly, torso.Shape.Edge(belly, -70), 0.7f), waist * 0.5f),
                Stain(puppet.LeftArm, "soot", 0.36f),
                Stain(puppet.RightLeg, "soot", 0.56f),
            ],
            srYanZhongTou = Put(head, "cheek", Vector2.Lerp(nose, head.Shape.Edge(nose, -26), 0.84f), face * 0.33f, 0, puppet.NextOrder()),
            objBengDaiTou = Wrap(head, "head-bandage", brow, 7, puppet.NextOrder()),
            objTouBao = Bump(Vector2.Lerp(nose, head.Shape.Edge(nose, 74), 0.95f), face * 0.24f),
            objBengDaiShenTi = Wrap(torso, "body-bandage", belly - new Vector2(0, waist * 0.1f), 0, torso.TopOrder + 4),
            objBengDaiShou = Wrap(puppet.LeftArm, "arm-bandage", Along(puppet.LeftArm, 0.6f), Across(puppet.LeftArm), puppet.LeftArm.TopOrder + 4),
        };
    }

    /// <summary>The place a share of the way from a limb's joint to its end.</summary>
    private static Vector2 Along(PuppetPart limb, float share) => Vector2.Lerp(limb.Joint, limb.Shape.Bounds.Center, share * 2.3f);

    private static float Across(PuppetPart limb) => (limb.Shape.Bounds.Center - limb.Joint).Angle() + 90;

    // The nearer edge counts, so that a tail is not taken for a belly.
    private static float Width(PuppetPart part, Vector2 place, float degrees) =>
        2 * Math.Min(part.Shape.Edge(place, degrees).DistanceTo(place), part.Shape.Edge(place, degrees + 180).DistanceTo(place));

    private static SpriteRenderer Stain(PuppetPart limb, string picture, float share) =>
        Stain(limb, picture, Along(limb, share), Width(limb, Along(limb, share), Across(limb)) * 0.85f);

    private static SpriteRenderer Stain(PuppetPart part, string picture, Vector2 place, float width)
    {
        var stain = Put(part, picture, place, width, 0, part.Skin.Order + 1);
        stain.MaskedBy = part.Skin.Obj.Get<SpriteMask>();
        return stain;
    }

    private static SceneObject Wrap(PuppetPart part, string picture, Vector2 place, float degrees, int order)
    {
        var (start, end) = (part.Shape.Edge(place, degrees), part.Shape.Edge(place, degrees + 180));
        var middle = part.Joint.X == place.X ? place : (start + end) / 2;
        return Put(part, picture, middle, Width(part, middle, degrees), degrees, order).Obj;
    }

    /// <summary>Scales a picture so that its mark "-span" has this width.</summary>
    private static SpriteRenderer Put(PuppetPart part, string picture, Vector2 place, float width, float degrees, int order)
    {
        var span = Art.Area($"{picture}-span");
        var wound = part.Obj.AddSprite(Art.Sprite(picture).PivotedAt(span.Center), place, width / span.Width, order);
        wound.Obj.LocalRotation = degrees;
        return wound.Hidden();
    }

    private SceneObject Bump(Vector2 place, float width)
    {
        var bump = Put(puppet.Head, "bump", place, width, -14, puppet.NextOrder());
        var stars = Art.Sprite("dizzy");
        bump.Obj.AddSprite(stars, stars.Home - bump.Sprite!.Home, order: bump.Order + 1).Obj.Add(new IdleMotion { Sway = 14, Period = 0.7f });
        return bump.Obj;
    }
}

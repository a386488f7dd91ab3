namespace Bonkaro.Content.Care.Role1;

/// <summary>A beetle that potters about on the bear until it is tapped, goes dizzy and pops.</summary>
public sealed class Beetle : Component
{
    /// <summary>Which way each beetle faces, in degrees.</summary>
    public static readonly float[] Headings = [-25, 40, 15, -50, 70];

    /// <summary>A beetle at rest, about its centre.</summary>
    public static Sprite Picture => BearArt.Damage.Sprite("beetle-legs-left", "beetle-legs-right", "beetle-body");

    /// <summary>The beetle's skeleton, under an object of its own that wanders.</summary>
    public static Skeleton Add(SceneObject parent, Vector2 place, int number)
    {
        var centre = BearArt.Damage["beetle-centre"];
        var rig = new Rig(new SceneObject("skeleton"), centre);
        rig.Bone("beetle", centre);
        rig.Slots(BearArt.Damage, "beetle", "beetle-legs-left", "beetle-legs-right", "beetle-body");
        rig.HiddenSlots(BearArt.Damage, "beetle", "beetle-dizzy");
        rig.Clip("crawl", 0.4f + (0.04f * number)).Rock("beetle-legs-left", 11, 1).Rock("beetle-legs-right", 11, 1).Rock("beetle", -3, 1);
        rig.Clip("baozha", 1.3f)
            .Show(0, "beetle-dizzy")
            .Rock("beetle", 16, 3, 0, 0.5f)
            .Scale("beetle", (0.1f, 1.25f, 0.7f), (0.25f, 0.95f, 1.15f), (0.5f, 1.5f, Ease.InQuad))
            .Sound(rig, 0.05f, Sounds.Rise)
            .Hide(0.5f, "beetle")
            .Burst(rig, 0.5f, centre, Effects.Puffs(0.8f))
            .Burst(rig, 0.5f, centre, Effects.Burst(0.7f, 8, "star").Tinted(Color.Hex(0xb6e85a), Color.Hex(0xffd45e)));
        rig.Skeleton.IdleClip = "crawl";

        var wanderer = parent.AddAt("beetle", place).Add(new Beetle()).Obj;
        wanderer.LocalRotation = Headings[number];
        wanderer.AddChild(rig.Obj.Recentre(centre));
        return rig.Skeleton;
    }

    protected override void OnFirstFrame()
    {
        float seconds = Dice.Looks.Between(0.9f, 1.4f);
        Obj.LocalPosition -= Obj.Up * 0.4f;
        Obj.TweenLocalMove(Obj.LocalPosition + (Obj.Up * 0.8f), seconds).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
        Obj.TweenRotate(Obj.LocalRotation + 24, 1.7f * seconds).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
    }
}

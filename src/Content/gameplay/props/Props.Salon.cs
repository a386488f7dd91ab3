/*
 * Describes the hairdressing props and the torch, with the particles that go with them. Blower and
 * Scissors hold the motion their props share, and the clippers and torch key their own. The
 * blowers shed gusts from inside the work clip. Hair and flames are separate from it: FallingLocks
 * adds an emitter straight to a prop's object, and FlamePuff is a factory given to the torch's
 * component.
 */
namespace Bonkaro.Content.Gameplay;

// Blowers, scissors, the clippers and the torch.
public static partial class Props
{
    private const string Salon = "gameplay/props/salon";

    public static PropArt GuFengJi => Blower(nameof(GuFengJi), () => new GuFengJi { sound = Sounds.Blow });

    public static PropArt ChuiFengJi => Blower(nameof(ChuiFengJi), () => new ChuiFengJi { sound = Sounds.Blow });

    public static PropArt JianDao => Scissors(nameof(JianDao), () => new JianDao { sound = Sounds.Snip });

    public static PropArt LiFaJian => Scissors(nameof(LiFaJian), () => new LiFaJian { sound = Sounds.Snip });

    public static PropArt YuanYiJian => Scissors(nameof(YuanYiJian), () => new YuanYiJian { sound = Sounds.Snip });

    /// <summary>
    /// The unequal counts, 6 for the blade and 5 for the body, keep the two from shaking in step.
    /// </summary>
    public static PropArt DianTuiZi => new(
        Salon,
        nameof(DianTuiZi),
        () => new DianTuiZi { sound = Sounds.Clippers },
        (_, work) => work.Jiggle("DianTuiZi-blade", new(0.13f), 6).Jiggle(Rig.Root, new(0.04f, -0.06f), 5));

    public static PropArt PenHuoQi => new(
        "gameplay/props/torch", nameof(PenHuoQi), () => new PenHuoQi { sound = Sounds.Flame, penHuoEffect = new(FlamePuff) }, (rig, work) =>
        {
            // PropArt makes the idle clip before it calls this lambda, so it can be fetched and
            // extended here. The keys span its 2.4 seconds and end as they began, so the flame
            // does not jump when it loops.
            rig.Skeleton.Clip(PropArt.Idle).Scale("PenHuoQi-flame", (0, 0.4f), (1.2f, 0.5f), (2.4f, 0.4f));
            work.Scale("PenHuoQi-flame", (0, 1.1f), (0.12f, 1.5f, 1.1f), (0.25f, 1.15f, 1.3f), (0.38f, 1.6f, 1.2f), (0.5f, 1.1f));
        });

    /// <summary>Locks of hair, for a cutter's or a torch's <c>DiaoLuoWu</c>.</summary>
    public static ParticleEmitter FallingLocks(BaseProp prop) => prop.Obj.Add(new ParticleEmitter
    {
        Sprites = [Sheet.Load(Salon).Sprite("lock")],
        Order = -1,
        Rate = 14,
        Size = (1, 2),
        Life = (0.7f, 1.1f),
        Area = new(3),
        Gravity = 30,
    });

    /// <summary>
    /// A rate of 14 over 0.5 seconds and 7 beats is one gust a beat. Angle and Spin of 0 keep the
    /// picture level, and the area spreads gusts along one axis.
    /// </summary>
    private static PropArt Blower(string name, Func<BaseProp> create) => new(Salon, name, create, (rig, work) =>
        work.Spin($"{name}-fan", 2).Jiggle(Rig.Root, new(0.08f, 0.05f), 4).Shed(rig, new ParticleEmitter
        {
            Sprites = [Sheet.Load(Salon).Sprite("gust")],
            Rate = 14,
            Size = (2.4f, 4),
            Heading = (170, 190),
            Speed = (16, 24),
            Life = (0.35f, 0.5f),
            Angle = 0,
            Spin = 0,
            Area = new(0, 2.4f),
        }, beats: 7));

    private static PropArt Scissors(string name, Func<BaseProp> create) => new(Salon, name, create, (rig, work) =>
    {
        var still = rig.Skeleton.Part(name);
        // The half without a joint of its own goes under a new bone at the blade's position, so
        // both halves turn about one point. The bone has to exist before the clip turns "jaw".
        still.SetParent(rig.Bone("jaw", rig.Skeleton.Part($"{name}-blade").Position));
        // The halves part by 28 at 0.12 and meet at 0.3, which is also the clip's length; change
        // the two together.
        work.Turn($"{name}-blade", (0.12f, 14, Ease.InQuad), (0.3f, 0)).Turn("jaw", (0.12f, -14, Ease.InQuad), (0.3f, 0));
    }, workSeconds: 0.3f);

    /// <summary>
    /// Each call makes a new object that throws one flame when it is enabled, with no clip event
    /// needed. The picture comes from the salon sheet, not the torch's.
    /// </summary>
    private static SceneObject FlamePuff()
    {
        var puff = new SceneObject("flame");
        puff.Add(new ParticleEmitter
        {
            Sprites = [Sheet.Load(Salon).Sprite("flame")],
            Order = -1,
            Burst = 1,
            PlaysWhenEnabled = true,
            Size = (1.2f, 2.2f),
            Heading = (150, 210),
            Speed = (5, 11),
            Life = (0.25f, 0.45f),
            Angle = (-50, 10),
            Gravity = -25,
        });
        return puff;
    }
}

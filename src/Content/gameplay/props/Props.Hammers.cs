namespace Bonkaro.Content.Gameplay;

// Things that smash. The tool that holds one gives it its sound.
public static partial class Props
{
    private const string Hammers = "gameplay/props/hammers";

    public static PropArt MuChui => Hammer(nameof(MuChui));

    public static PropArt TieChui => Hammer(nameof(TieChui));

    public static PropArt YinBoQiang => new(Hammers, nameof(YinBoQiang), () => new(), (rig, work) =>
    {
        rig.Skeleton.Clip(PropArt.Idle).Hide(0, "YinBoQiang-waves");
        work.Scale("YinBoQiang-waves", (0, 0.5f), (0.25f, 1.4f, Ease.OutQuad))
            .Fade("YinBoQiang-waves", (0.15f, 1), (0.25f, 0))
            .Jiggle(nameof(YinBoQiang), new(0.2f, -0.1f), 1);
    }, 0.25f);

    // The blow falls as the loop comes round, which is when the hammers' sounds strike.
    private static PropArt Hammer(string name) => new(Hammers, name, () => new(), (rig, work) =>
    {
        rig.Emitter("bonk", rig.Skeleton.Part(Rig.Root).Position, Effects.Burst(0.7f, 4, "star").Tinted(Color.Hex(0xffd45e)));
        work.Turn(name, (0.27f, -32, Ease.OutQuad), (0.4f, 0, Ease.InCubic)).Event(0, "bonk");
    }, 0.4f);
}

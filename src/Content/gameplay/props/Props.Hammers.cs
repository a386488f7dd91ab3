namespace Bonkaro.Content.Gameplay;

// Things that smash. The tool that holds one gives it its sound.
public static partial class Props
{
    private const string Hammers = "gameplay/props/hammers";

    public static PropArt MuChui => Hammer(nameof(MuChui), 0.4f);

    public static PropArt TieChui => Hammer(nameof(TieChui), 0.3f);

    public static PropArt YinBoQiang => new(Hammers, nameof(YinBoQiang), () => new(), (rig, work) =>
    {
        rig.Skeleton.Clip(PropArt.Idle).Hide(0, "YinBoQiang-waves");
        work.Scale("YinBoQiang-waves", (0, 0.5f), (0.25f, 1.4f, Ease.OutQuad))
            .Fade("YinBoQiang-waves", (0.15f, 1), (0.25f, 0))
            .Jiggle(nameof(YinBoQiang), new(0.2f, -0.1f), 1);
    }, 0.25f);

    private static PropArt Hammer(string name, float seconds) => new(Hammers, name, () => new(), (rig, work) =>
    {
        rig.Emitter("bonk", rig.Skeleton.Part(Rig.Root).Position, Effects.Burst(0.7f, 4, "star").Tinted(Color.Hex(0xffd45e)));
        work.Turn(name, (0.6f * seconds, -32, Ease.OutQuad), (0.9f * seconds, 3, Ease.InCubic), (seconds, 0)).Event(0.9f * seconds, "bonk");
    }, seconds);
}

/*
 * Describes the saws: two key their own motion, and the disc saw reuses Whirring, so its sheet
 * needs a "JuPian-disc" layer.
 */
namespace Bonkaro.Content.Gameplay;

// Saws.
public static partial class Props
{
    private const string Saws = "gameplay/props/saws";

    /// <summary>
    /// The lower rate suits the default 4 beats: 16 a second for 0.5 seconds gives 2 sparks a beat.
    /// </summary>
    public static PropArt ShouJu => new(
        Saws,
        nameof(ShouJu),
        () => new() { sound = Sounds.HandSaw },
        (rig, work) => work.Jiggle(nameof(ShouJu), new(1.5f, -0.37f), 1).Shed(rig, Sparks(16)));

    public static PropArt JuDao => new(
        Saws,
        nameof(JuDao),
        () => new() { sound = Sounds.PowerSaw },
        (rig, work) => work.Jiggle("JuDao-chain", new(0.2f, -0.05f), 7).Rock(Rig.Root, 2, 4).Shed(rig, Sparks(), beats: 8));

    public static PropArt JuPian => Whirring(Saws, nameof(JuPian), Sounds.PowerSaw);
}

/*
 * Describes gripping props whose two jaws turn by opposite angles, in clips that are played once
 * and not looped.
 */
namespace Bonkaro.Content.Gameplay;

public static partial class Props
{
    private const string Grips = "gameplay/props/grips";

    public static PropArt NieZi => Grip(nameof(NieZi), closesBy: 3.2f);

    public static PropArt LaoHuQian => Grip(nameof(LaoHuQian), closesBy: 8);

    public static PropArt ShouShuJia => Grip(nameof(ShouShuJia), closesBy: 4);

    // Work, "0idle" and "0idle3" open the jaws wide and snap them shut; "0idle2" lets go.
    private static PropArt Grip(string name, float closesBy) => new(Grips, name, () => new BaseProp { animIsLoop = false }, (rig, work) =>
    {
        var (left, right) = ($"{name}-left", $"{name}-right");
        foreach (var pinch in new[] { work, rig.Clip("0idle", 0.25f), rig.Clip("0idle3", 0.25f) })
        {
            // With closesBy 4 the left jaw goes to 4, then past rest to -4. The work clip lasts
            // 0.5 seconds, so its last half has no keys.
            pinch.Turn(left, (0.1f, closesBy), (0.25f, -closesBy, Ease.InQuad))
                .Turn(right, (0.1f, -closesBy), (0.25f, closesBy, Ease.InQuad));
        }

        // Starts from "0idle", which the loop above has made, and brings both jaws back to 0.
        rig.Clip("0idle2", 0.3f, from: "0idle").Turn(left, (0.3f, 0, Ease.OutBack)).Turn(right, (0.3f, 0, Ease.OutBack));
    });
}

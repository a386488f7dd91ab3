/*
 * Turns a share of time into a share of change. Most of the Out and InOut curves are built from
 * their In curve by Reversed and Mirrored, which call At again with another ease.
 */
namespace Bonkaro.Engine;

/// <summary>The curve of each ease.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are answered first, so each curve lands on exactly 0 and 1. Between them the back
    /// and elastic curves may leave that range: InBack at 0.5 gives about -0.088.
    /// </summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3)),
        _ => t,
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// At 0.75, InOutQuad gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - (ease.At(2 - (2 * t)) / 2);

    private static float Bounce(float t)
    {
        // Each arc is a parabola that equals 1 at peak ± halfWidth, so neighbouring arcs meet
        // there.
        var (peak, halfWidth) = t switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 + ((t - peak) * (t - peak)) - (halfWidth * halfWidth);
    }
}

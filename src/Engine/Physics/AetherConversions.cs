/*
 * Copies X and Y across unchanged, so both sides share one scale and the same axes; only degrees
 * need converting elsewhere.
 */
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Bonkaro.Engine;

/// <summary>Between our vectors and the solver's.</summary>
internal static class AetherConversions
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);
}

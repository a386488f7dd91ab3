/*
 * Stands in for a circle with 24 corners, 15 degrees apart, so its sides are flat.
 */
namespace Bonkaro.Engine;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override IEnumerable<Vector2> Outline => Enumerable.Range(0, 24).Select(i => new Vector2(Radius, 0).Rotated(15 * i));
}

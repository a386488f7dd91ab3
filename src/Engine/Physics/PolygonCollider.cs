/*
 * Joins Points in their order, the last back to the first.
 */
namespace Bonkaro.Engine;

public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    protected override IEnumerable<Vector2> Outline => Points;
}

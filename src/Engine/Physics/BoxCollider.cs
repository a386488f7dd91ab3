/*
 * Outlines a box of Size, centred on the collider's offset.
 */
namespace Bonkaro.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override IEnumerable<Vector2> Outline => Rect.Around(default, Size).Corners;
}

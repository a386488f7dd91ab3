/*
 * Joins the casters' bounds after each tick and lays the picture below their middle, on the height
 * of the object tagged as floor. Casters must hold at least one collider.
 */
namespace Bonkaro.Content.Fight;

/// <summary>Keeps its picture flat on the floor under some colliders, smaller and fainter the higher they are.</summary>
public sealed class FloorShadow : Component
{
    private const float FadeHeight = 16;

    private SceneObject? _floor;
    private float? _width;

    public required List<Collider> Casters { get; init; }

    protected override void LateTick()
    {
        float floor = (_floor ??= Stage.Find(FightTags.Floor)!).Position.Y;
        var bounds = Casters[0].WorldBounds;
        for (int i = 1; i < Casters.Count; i++)
        {
            bounds = bounds.Union(Casters[i].WorldBounds);
        }

        // At 8 units up this is 1 - 8 / 16 = 0.5, and from 12.8 upwards it stays at 0.2.
        float nearness = Math.Clamp(1 - ((bounds.Min.Y - floor) / FadeHeight), 0.2f, 1);
        Obj.Position = new(bounds.Center.X, floor);
        Obj.Rotation = 0;
        Obj.Scale = new Vector2(bounds.Width / (_width ??= Obj.Get<SpriteRenderer>().Size.X), 1) * nearness;
        Obj.Opacity = nearness;
    }
}

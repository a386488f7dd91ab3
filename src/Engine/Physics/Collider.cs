namespace Bonkaro.Engine;

/// <summary>A shape around a scene object, which casts can hit and rigid bodies collide with.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>None is an ordinary surface that does not bounce.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>The running rigid body that it is part of: the nearest on its object or above.</summary>
    public RigidBody? Body => Obj.Ancestry().Select(obj => obj.TryGet<RigidBody>()).FirstOrDefault(body => body is { IsRunning: true });

    /// <summary>The corners of the shape in world space.</summary>
    public IReadOnlyList<Vector2> WorldOutline => [.. Outline.Select(point => Obj.ToWorld(point + Offset))];

    public Rect WorldBounds => Rect.Enclosing(WorldOutline);

    /// <summary>The corners of the shape around <see cref="Offset"/>.</summary>
    protected abstract IEnumerable<Vector2> Outline { get; }

    public bool Contains(Vector2 point) => Crossings(point, Vector2.UnitX.Rotated(0.37f)).Count() % 2 == 1;

    /// <summary>The distances at which a ray crosses the outline.</summary>
    internal IEnumerable<float> Crossings(Vector2 origin, Vector2 direction)
    {
        var corners = WorldOutline;
        for (int i = 0; i < corners.Count; i++)
        {
            var (start, edge) = (corners[i] - origin, corners[(i + 1) % corners.Count] - corners[i]);
            float slant = Vector2.Cross(direction, edge);
            float distance = Vector2.Cross(start, edge) / slant;
            if (distance >= 0 && Vector2.Cross(start, direction) / slant is >= 0 and < 1)
            {
                yield return distance;
            }
        }
    }
}

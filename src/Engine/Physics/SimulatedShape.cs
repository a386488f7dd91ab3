/*
 * Rebuilds a physics body's fixtures from collider outlines when something that shapes them has
 * changed. Fit turns the outlines into the object's own frame and compares them, with mass, family
 * and uprightness, against what it last built. On a difference it removes the old fixtures, Attach
 * makes new ones at density 1, and Weigh then rescales the body to the wanted mass. Friction and
 * bounce are copied on each call.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Bonkaro.Engine;

/// <summary>Keeps a solver body's fixtures and weight in step with its colliders.</summary>
internal sealed class SimulatedShape(Body body)
{
    private const float Tolerance = 0.005f;

    private static readonly PhysicsMaterial Ordinary = new();

    private List<(Collider Collider, Vector2[] Outline)> _built = [];
    private (float Mass, short Family, bool IsUpright)? _builtAs;

    /// <param name="mass">0 for a body that nothing pushes.</param>
    public void Fit(SceneObject obj, IEnumerable<Collider> colliders, float mass, short family, bool isUpright = false)
    {
        // Undoing position and rotation keeps mere movement from forcing a rebuild, while a change
        // of scale still shows.
        Vector2 OnBody(Vector2 point) => (point - obj.Position).Rotated(-obj.Rotation);
        List<(Collider Collider, Vector2[] Outline)> wanted = [.. colliders.Select(c => (c, c.WorldOutline.Select(OnBody).ToArray()))];
        if (_builtAs != (mass, family, isUpright) || wanted.Count != _built.Count || !wanted.Zip(_built, IsSame).All(same => same))
        {
            _built = wanted;
            _builtAs = (mass, family, isUpright);
            // The walk is over a copy, because Remove changes the list itself.
            body.FixtureList.ToList().ForEach(body.Remove);
            wanted.ForEach(part => Attach(part.Collider, part.Outline, family));
            Weigh(mass, isUpright);
        }

        foreach (var fixture in body.FixtureList)
        {
            var material = ((Collider)fixture.Tag).Material ?? Ordinary;
            fixture.Friction = material.Friction;
            fixture.Restitution = material.Bounciness;
        }
    }

    /// <summary>
    /// Zip stops at the shorter outline, so the lengths are compared first.
    /// </summary>
    private static bool IsSame((Collider Collider, Vector2[] Outline) a, (Collider Collider, Vector2[] Outline) b) =>
        a.Collider == b.Collider
        && a.Outline.Length == b.Outline.Length
        && a.Outline.Zip(b.Outline, Vector2.Distance).All(gap => gap < Tolerance);

    private void Attach(Collider collider, Vector2[] outline, short family)
    {
        var corners = new Vertices(outline.Select(point => point.ToAether()));

        // An object that is scaled to nothing has no shape.
        if (corners.Count < 3 || corners.GetArea() < Tolerance)
        {
            return;
        }

        corners.ForceCounterClockWise();
        var centre = corners.GetCentroid();
        List<Fixture> fixtures = collider is CircleCollider
            ? [body.CreateCircle((corners[0] - centre).Length(), 1, centre)]
            : body.CreateCompoundPolygon(Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit), 1);
        foreach (var fixture in fixtures)
        {
            fixture.Tag = collider;
            // Fixtures that share a negative group do not collide, so members of one positive
            // family pass through each other.
            fixture.CollisionGroup = (short)-family;
        }

    }

    private void Weigh(float mass, bool isUpright)
    {
        body.FixedRotation = isUpright;
        if (mass > 0)
        {
            // Needs the fixtures already attached: at density 1, mass 2 and inertia 3 give 1.5, so
            // a wanted mass of 4 gets inertia 6.
            float inertiaPerMass = body.FixtureList.Count > 0 ? body.Inertia / body.Mass : 1;
            body.Mass = mass;
            body.Inertia = inertiaPerMass * mass;
        }
    }
}

/*
 * Sums the distance along the points once, in the constructor, so that At can turn a share of the
 * length into a place by binary search. It needs at least one point, since Length reads the last
 * sum.
 */
namespace Bonkaro.Engine;

/// <summary>A line through points that can be travelled at an even speed.</summary>
public sealed class Route
{
    private const int StepsPerCurve = 12;

    private readonly float[] _reached;

    public Route(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        _reached = new float[Points.Count];
        for (int i = 1; i < Points.Count; i++)
        {
            _reached[i] = _reached[i - 1] + Points[i - 1].DistanceTo(Points[i]);
        }
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => _reached[^1];

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static Route Smooth(IReadOnlyList<Vector2> points) =>
        new(Enumerable.Range(0, ((points.Count - 1) * StepsPerCurve) + 1).Select(step =>
        {
            // Step 18 is halfway from point 1 to point 2. The last step has t at 0 and lands on
            // the last point.
            float t = step % StepsPerCurve / (float)StepsPerCurve;
            Vector2 Near(int offset) => points[Math.Clamp((step / StepsPerCurve) + offset, 0, points.Count - 1)];
            var (a, b, c, d) = (Near(-1), Near(0), Near(1), Near(2));
            return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        }));

    /// <summary>The point at a share of the length.</summary>
    public Vector2 At(float share)
    {
        float distance = Math.Clamp(share, 0, 1) * Length;
        int next = Array.BinarySearch(_reached, distance);
        if (next >= 0)
        {
            return Points[next];
        }

        // The complement is the first point further on: with sums 0, 3, 7 and distance 5 it is 2,
        // halfway along that stretch.
        next = ~next;
        return Vector2.Lerp(Points[next - 1], Points[next], (distance - _reached[next - 1]) / (_reached[next] - _reached[next - 1]));
    }
}

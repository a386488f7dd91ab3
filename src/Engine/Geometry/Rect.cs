/*
 * Keeps a rectangle as two corners and derives the rest from them. Nothing puts the corners in
 * order, so Intersect of two that lie apart yields a Min beyond Max, which IsEmpty recognises and
 * Overlaps relies on.
 */
namespace Bonkaro.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public Vector2[] Corners => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Throws when there are no points, as the aggregate has no seed.
    /// </summary>
    public static Rect Enclosing(IEnumerable<Vector2> points) =>
        points.Select(point => new Rect(point, point)).Aggregate((a, b) => a.Union(b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Sharing only an edge is no overlap: x from 0 to 1 and from 1 to 2 meet at width 0, though
    /// Contains counts edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// An empty rectangle is not skipped: its corners stretch the result as well.
    /// </summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other) => new(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public Rect Grown(float margin) => Grown(new Vector2(margin));

    public Rect Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Rect Shifted(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The point at a share of the width and height: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Vector2 At(float x, float y) => Min + (Size * new Vector2(x, y));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}

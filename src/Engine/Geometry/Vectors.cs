namespace Bonkaro.Engine;

/// <summary>Angles, distances and single coordinates of vectors.</summary>
public static class Vectors
{
    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Degrees anticlockwise from the x axis, -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The turn that points an object's up axis this way; none for a vector of no length.</summary>
    public static float AngleFromUp(this Vector2 vector) => vector == default ? 0 : new Vector2(vector.Y, -vector.X).Angle();

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.LengthSquared() < 1e-10f ? default : Vector2.Normalize(vector);

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>A size scaled, keeping its shape, to the largest that fits the box.</summary>
    public static Vector2 FittedInto(this Vector2 size, Vector2 box) => size * Math.Min(box.X / size.X, box.Y / size.Y);

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}

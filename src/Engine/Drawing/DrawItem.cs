namespace Bonkaro.Engine;

/// <summary>A renderer as one picture shows it, or a masked group of them.</summary>
/// <param name="WorldToPixels">From its world, which may be the screen, to the picture's real pixels.</param>
/// <param name="Clip">In real pixels.</param>
/// <param name="Opacity">What it inherits from its object and those above.</param>
internal readonly record struct DrawItem(Sorted Source, Matrix3x2 WorldToPixels, Rect Clip, float Opacity, List<DrawItem>? Members = null)
{
    public Matrix3x2 ToPixels => Source.Obj.LocalToWorld * WorldToPixels;

    /// <summary>The real pixels that it may touch.</summary>
    public Rect Bounds => (Source as Renderer)?.LocalBounds?.Transformed(ToPixels).Intersect(Clip) ?? Clip;

    /// <summary>In real pixels, if all that it draws is one quad.</summary>
    public Quad? Quad => (Source as Renderer)?.Quad?.Transformed(ToPixels);

    public Color Tint => Source is Renderer renderer ? renderer.Color with { A = renderer.Alpha * Opacity } : Color.White;
}

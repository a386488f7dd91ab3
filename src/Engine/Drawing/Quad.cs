namespace Bonkaro.Engine;

/// <summary>A texture laid over a parallelogram.</summary>
/// <param name="Onto">Where its unit square, which counts from the top left, is taken.</param>
internal readonly record struct Quad(Texture Texture, Material Material, Matrix3x2 Onto)
{
    /// <summary>Over a rectangle in a space with y up.</summary>
    public Quad(Texture texture, Material material, Rect area)
        : this(texture, material, new Matrix3x2(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y))
    {
    }

    public Rect Bounds => Raster.Whole.Transformed(Onto);

    public bool IsUpright => Onto is { M12: 0, M21: 0 };

    public Quad Transformed(Matrix3x2 matrix) => this with { Onto = Onto * matrix };

    /// <summary>For a quad in real pixels, of which only those within the clip are drawn.</summary>
    public RasterNeed NeedWithin(Rect clip, bool mayStandIn)
    {
        var scale = new Vector2(float.Hypot(Onto.M11, Onto.M12), float.Hypot(Onto.M21, Onto.M22)) / Texture.Size;
        return Matrix3x2.Invert(Onto, out var back)
            ? new(Math.Max(scale.X, scale.Y), clip.Transformed(back).Intersect(Raster.Whole), mayStandIn)
            : RasterNeed.Whole(scale: 0, mayStandIn);
    }
}

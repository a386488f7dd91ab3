using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>What a renderer draws with: a canvas set to its local space, y up, and the tint that it should have.</summary>
public sealed class Painter(SKCanvas canvas, bool mayStandIn) : IDisposable
{
    // Below this many real pixels it is quicker to draw all of a sprite than to find out which parts show.
    private const float SmallSprite = 80 * 80;

    private readonly SKPaint _paint = new();
    private readonly Rect _viewport = canvas.DeviceClipBounds.ToRect();
    private readonly HeldCopies _copies = new();

    public SKCanvas Canvas => canvas;

    public Color Tint { get; set; } = Color.White;

    internal Occlusion Occlusion { get => field ??= new(_viewport); init; }

    /// <summary>Of what is being drawn, for the <see cref="Occlusion"/>.</summary>
    internal int Depth { get; set; }

    /// <summary>Passes each quad's shader through another, such as an image effect's.</summary>
    internal ShaderPass? Pass { get; init; }

    private Matrix3x2 ToPixels => canvas.TotalMatrix.ToMatrix();

    private Rect Clip => canvas.DeviceClipBounds.ToRect();

    public void Transform(Matrix3x2 matrix) => canvas.Concat(matrix.ToSkia());

    /// <summary>Stretches the sprite over the area.</summary>
    public void DrawSprite(Sprite sprite, Rect area) => Draw(new Quad(sprite.Texture, Materials.Plain, area));

    /// <summary>Stretches the sprite's middle and keeps its <see cref="Sprite.Border"/>, which shrinks only where it must.</summary>
    public void DrawSliced(Sprite sprite, Rect area)
    {
        if (area.IsEmpty)
        {
            return;
        }

        float borderScale = Math.Min(1, Math.Min(area.Width, area.Height) / (2 * sprite.Border));
        float pixelsPerUnit = MathF.Sqrt(Math.Abs(ToPixels.GetDeterminant()));
        var image = sprite.Texture.RasterFor(RasterNeed.Whole(pixelsPerUnit * borderScale, mayStandIn)).Image;
        var density = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        var corner = Vector2.Round(sprite.Border * density);
        var middle = new SKRectI((int)corner.X, (int)corner.Y, image.Width - (int)corner.X, image.Height - (int)corner.Y);
        var size = area.Size * density / borderScale;
        int saved = canvas.Save();
        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(borderScale / density.X, -borderScale / density.Y);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, TintedPaint());
        canvas.RestoreToCount(saved);
    }

    /// <summary>A paint that carries <see cref="Tint"/>, good until the next call.</summary>
    public SKPaint TintedPaint(SKShader? shader = null)
    {
        using var filter = Tint is { R: 1, G: 1, B: 1 }
            ? null
            : SKColorFilter.CreateBlendMode((Tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
        _paint.ColorFilter = filter;
        _paint.Shader = shader;
        _paint.ColorF = new(1, 1, 1, Math.Clamp(Tint.A, 0, 1));
        return _paint;
    }

    public void Dispose() => _paint.Dispose();

    /// <summary>The quad as a shader that is clear outside it. The caller disposes it.</summary>
    internal SKShader ShaderOf(Quad quad) => RasterOf(quad.Transformed(ToPixels)).ToShader(SKShaderTileMode.Decal, quad.Onto);

    /// <param name="cut">Takes the quad as a shader over real pixels, and makes another of what is to be seen of it.</param>
    internal void Draw(Quad local, Func<SKShader, SKShader>? cut = null)
    {
        var quad = local.Transformed(ToPixels);
        var bounds = Pass is { } pass ? (pass.IsToCompile ? Clip : quad.Bounds.Grown(pass.Spread).Intersect(Clip))
            : quad.Bounds.Intersect(Clip);
        if (bounds.IsEmpty || quad.Onto.GetDeterminant() == 0)
        {
            return;
        }

        var raster = RasterOf(quad);
        int saved = canvas.Save();
        if (Pass is { Through: var through })
        {
            // Clear around it, since it is drawn over more than its own area.
            using var whole = quad.Material.Shade(raster, quad.Onto) ?? raster.ToShader(SKShaderTileMode.Decal, quad.Onto);
            using var part = cut?.Invoke(whole);
            using var passed = through(part ?? whole);
            canvas.ResetMatrix();
            canvas.DrawRect(bounds.ToSkia(), TintedPaint(passed ?? part ?? whole));
        }
        else if (cut is null && !quad.Material.HasShader && IsSmall(bounds))
        {
            canvas.SetMatrix(quad.Onto.ToSkia());
            canvas.DrawImage(raster.Image, raster.Covers.ToSkia(), Raster.Sampling, TintedPaint());
        }
        else
        {
            using var showing = Occlusion.Showing(Depth, quad, raster, bounds.ToPixels());
            using var whole = quad.Material.Shade(raster, quad.Onto) ?? Unshaded(quad, raster);
            using var part = cut?.Invoke(whole);
            canvas.ResetMatrix();
            canvas.DrawRegion(showing, TintedPaint(part ?? whole));
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws the copies in order, each tinted by its own colour as well as by <see cref="Tint"/>. Neighbours that share pixels and
    /// are only turned and scaled go in one call, which software OpenGL takes far more quickly than one for each.
    /// </summary>
    public void DrawCopies(ReadOnlySpan<SpriteCopy> copies)
    {
        var tint = Tint;
        var toPixels = ToPixels;
        var clip = Clip;
        foreach (var (sprite, area, placing, own) in copies)
        {
            var local = new Quad(sprite.Texture, Materials.Plain, area).Transformed(placing);
            var quad = local.Transformed(toPixels);
            if (Pass is null && quad.Bounds.Intersect(clip).IsEmpty)
            {
                continue;
            }

            if (!TryHold(quad, tint * own))
            {
                Tint = tint * own;
                Draw(local);
                Tint = tint;
            }
        }

        DrawHeld();
    }

    /// <summary>Whether a plain picture covers so few real pixels that it is drawn whole.</summary>
    internal static bool IsSmall(Rect bounds) => bounds.Width * bounds.Height < SmallSprite;

    /// <summary>
    /// Keeps a plain quad in real pixels, to be drawn in one call with the next that share its pixels, if it is only turned and
    /// scaled; otherwise it draws those kept and answers false. The caller draws them (<see cref="DrawHeld"/>) before anything
    /// else is drawn, within the same clip.
    /// </summary>
    internal bool TryHold(Quad inPixels, Color tint)
    {
        var raster = Pass is null ? RasterOf(inPixels) : null;
        if (raster is null || TurnAndScale(raster.PixelsToUnitSquare * inPixels.Onto, raster.Image) is not { } turned)
        {
            DrawHeld();
            return false;
        }

        if (raster.Image != _copies.Image)
        {
            DrawHeld();
            _copies.Image = raster.Image;
        }

        _copies.Placings.Add(turned);
        _copies.Tints.Add(tint.ToSkia());
        return true;
    }

    /// <summary>Draws the quads kept by <see cref="TryHold"/>.</summary>
    internal void DrawHeld()
    {
        if (_copies.Image is { } image && _copies.Placings.Count > 0)
        {
            int saved = canvas.Save();
            canvas.ResetMatrix();
            _paint.ColorFilter = null;
            _paint.Shader = null;
            _paint.Color = SKColors.White;
            canvas.DrawAtlas(image, [.. Enumerable.Repeat(SKRect.Create(image.Width, image.Height), _copies.Placings.Count)],
                [.. _copies.Placings], [.. _copies.Tints], SKBlendMode.Modulate, Raster.Sampling, _paint);
            canvas.RestoreToCount(saved);
        }

        _copies.Image = null;
        _copies.Placings.Clear();
        _copies.Tints.Clear();
    }

    // An upright picture fills its bounds, and a soft edge would show as a seam beside its neighbour.
    private static SKShader Unshaded(Quad quad, Raster raster) =>
        raster.ToShader(quad.IsUpright ? SKShaderTileMode.Clamp : SKShaderTileMode.Decal, quad.Onto);

    // The image's pixels are taken where the matrix says, if it only turns and scales them, give or take the rounding of their count.
    private static SKRotationScaleMatrix? TurnAndScale(Matrix3x2 placed, SKImage image)
    {
        var (cos, sin) = ((placed.M11 + placed.M22) / 2, (placed.M12 - placed.M21) / 2);
        float scale = float.Hypot(cos, sin);
        float stretch = float.Hypot(placed.M11 - placed.M22, placed.M12 + placed.M21) / 2;
        if (scale == 0 || stretch * Math.Max(image.Width, image.Height) > Math.Max(1, scale))
        {
            return null;
        }

        // About its middle, so that any rounding is shared by the two sides.
        var half = new Vector2(image.Width, image.Height) / 2;
        var middle = Vector2.Transform(half, placed);
        return new(cos, sin, middle.X - ((cos * half.X) - (sin * half.Y)), middle.Y - ((sin * half.X) + (cos * half.Y)));
    }

    private Raster RasterOf(Quad inPixels) => inPixels.Texture.RasterFor(inPixels.NeedWithin(Clip, mayStandIn));

    // Copies waiting to be drawn in one call, all of one image.
    private sealed class HeldCopies
    {
        public SKImage? Image { get; set; }

        public List<SKRotationScaleMatrix> Placings { get; } = [];

        public List<SKColor> Tints { get; } = [];
    }
}

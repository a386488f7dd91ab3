using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A drawing that is rasterised at the scale it is shown at, in steps of √2.</summary>
internal sealed class VectorTexture(IReadOnlyList<SKPicture> pictures, SKRect frame) : Texture(Vector2.Round(new(frame.Width, frame.Height)))
{
    private const float FewestPixels = 32 * 32;
    private const float StandInPixels = 200 * 200;

    // Past this only the part in view is rasterised, over a coarser picture of the whole.
    private const float MostPixels = 1500 * 1500;

    private readonly Dictionary<int, Raster> _steps = [];
    private (int Step, Raster Raster)? _detail;
    private bool _isBeingMade;

    public IReadOnlyList<SKPicture> Pictures => pictures;

    internal override Raster RasterAt(float scale, SKRect visible, bool mayStandIn)
    {
        int step = Math.Max(StepWithin(FewestPixels), (int)MathF.Ceiling((2 * MathF.Log2(Math.Max(scale, 1e-4f))) - 0.1f));
        if (mayStandIn && Device.QualityLevel == 0)
        {
            step -= 2;
        }

        var raster = step > StepWithin(MostPixels) ? Detail(step, visible, mayStandIn) : Whole(step, mayStandIn);
        raster.LastUsed = RasterCache.Moment;
        return raster;
    }

    internal void Forget(Raster raster)
    {
        _detail = _detail?.Raster == raster ? null : _detail;
        foreach (int step in _steps.Keys.Where(step => _steps[step] == raster).ToList())
        {
            _steps.Remove(step);
        }
    }

    private int StepWithin(float pixels) => (int)MathF.Floor(MathF.Log2(pixels / (Size.X * Size.Y)));

    private Raster Whole(int step, bool mayStandIn)
    {
        if (_steps.TryGetValue(step, out var raster) || (mayStandIn && _steps.TryGetValue(step + 1, out raster)))
        {
            return raster;
        }

        if (!mayStandIn || (_steps.Count == 0 && step <= StepWithin(StandInPixels)))
        {
            return _steps[step] = RasterCache.Keep(this, Rasterise(step, Raster.Whole));
        }

        MakeInBackground(step, Raster.Whole, made => _steps[step] = made);
        return _steps.Count == 0
            ? Whole(StepWithin(StandInPixels), mayStandIn: false)
            : _steps[_steps.Keys.MinBy(kept => Math.Abs(kept - step - 1))];
    }

    private Raster Detail(int step, SKRect visible, bool mayStandIn)
    {
        if (_detail is var (keptStep, kept) && keptStep >= step && keptStep <= step + 1 && kept.Covers.Contains(visible))
        {
            return kept;
        }

        int coarseStep = StepWithin(MostPixels / 2);
        if (visible.IsEmpty || step > StepWithin(4 * MostPixels / (visible.Width * visible.Height)))
        {
            return Whole(coarseStep, mayStandIn);
        }

        var part = SKRect.Intersect(SKRect.Inflate(visible, visible.Width / 8, visible.Height / 16), Raster.Whole);
        if (!mayStandIn)
        {
            return KeepDetail(step, RasterCache.Keep(this, Rasterise(step, part)));
        }

        var standIn = _detail?.Raster is { } near && near.Covers.Contains(visible) ? near : Whole(coarseStep, mayStandIn);
        MakeInBackground(step, part, made => KeepDetail(step, made));
        return standIn;
    }

    private Raster KeepDetail(int step, Raster raster)
    {
        if (_detail?.Raster is { } old)
        {
            RasterCache.Drop(old);
        }

        _detail = (step, raster);
        return raster;
    }

    private void MakeInBackground(int step, SKRect part, Action<Raster> keep)
    {
        if (!_isBeingMade)
        {
            _isBeingMade = true;
            RasterCache.Order(() => Rasterise(step, part), made =>
            {
                _isBeingMade = false;
                keep(RasterCache.Keep(this, made));
            });
        }
    }

    private Raster Rasterise(int step, SKRect part)
    {
        var area = new Vector2(part.Width, part.Height) * Size;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area * MathF.Pow(2, step / 2f)));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / area.X, pixels.Y / area.Y);
        surface.Canvas.Translate(-frame.Left - (part.Left * Size.X), -frame.Top - (part.Top * Size.Y));
        foreach (var picture in pictures)
        {
            surface.Canvas.DrawPicture(picture);
        }

        return new(surface.Snapshot(), part);
    }
}

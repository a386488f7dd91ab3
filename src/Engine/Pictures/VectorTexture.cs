using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A drawing that is rasterised at the scale it is shown at, in steps of √2.</summary>
/// <param name="frame">Its rectangle on the sheet.</param>
internal sealed class VectorTexture(IReadOnlyList<SKPicture> pictures, Rect frame) : Texture(Vector2.Round(frame.Size))
{
    private const float FewestPixels = 32 * 32;
    private const float FirstStandInPixels = 200 * 200;

    // Past this only the part in view is rasterised, and a coarser picture of the whole stands in when the view moves on.
    private const float MostPixels = 1200 * 1200;
    private const float MostPixelsOfAPart = 16 * MostPixels;

    private static readonly Vector2 RoomAroundAPart = new(1 / 8f, 1 / 16f);

    private readonly List<RasterOrder> _orders = [];

    public IReadOnlyList<SKPicture> Pictures => pictures;

    internal override void Prepare(RasterNeed need)
    {
        if (!IsDrawnLater(need))
        {
            Choose(need);
        }
    }

    internal override Raster RasterFor(RasterNeed need)
    {
        if (IsDrawnLater(need))
        {
            return DrawnWhenShown(Aim(need).Step);
        }

        return Choose(need).Await();
    }

    internal void Forget(RasterOrder order) => _orders.Remove(order);

    private static int StepFor(float scale) => (int)MathF.Ceiling((2 * MathF.Log2(Math.Max(scale, 1e-4f))) - 0.1f);

    private int StepWithin(float pixels) => (int)MathF.Floor(MathF.Log2(pixels / (Size.X * Size.Y)));

    private RasterOrder Choose(RasterNeed need)
    {
        var (step, part) = Aim(need);
        return RasterCache.Use(need.MayStandIn ? BestAtHand(step, part) : Find(step, part) ?? Order(step, part, isUrgent: true));
    }

    private (int Step, Rect Part) Aim(RasterNeed need)
    {
        int step = StepFor(need.MayStandIn && Device.QualityLevel == 0 ? need.Scale / 2 : need.Scale);
        step = Math.Max(step, StepWithin(FewestPixels));
        var part = step > StepWithin(MostPixels) ? need.Part : Raster.Whole;
        if (part.IsEmpty || step > StepWithin(MostPixelsOfAPart / (part.Width * part.Height)))
        {
            step = StepWithin(MostPixels);
            part = Raster.Whole;
        }

        return (step, part);
    }

    // A sharp picture of the whole can wait for the thread that draws the recording, where it costs no frame. It is drawn afresh
    // there even when the screen has one at hand, whose edges may differ slightly: so the same scene gives the same photo.
    private bool IsDrawnLater(RasterNeed need) => IsRecordingForLater && !need.MayStandIn && Aim(need).Part == Raster.Whole;

    /// <summary>Nearly the pixels that an order of the whole would make, but made by whoever draws them first.</summary>
    private Raster DrawnWhenShown(int step)
    {
        var pixels = PixelsAt(step, Raster.Whole);
        using var recorder = new SKPictureRecorder();
        DrawAll(recorder.BeginRecording(frame.ToSkia()));
        using var drawing = recorder.EndRecording();
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        return new(SKImage.FromPicture(drawing, size, SheetToPixels(Raster.Whole, pixels)), Raster.Whole);
    }

    private RasterOrder BestAtHand(int step, Rect part)
    {
        var right = Find(step, part) ?? Find(step + 1, part);
        if (right is { IsReady: true })
        {
            KeepCoarseWhole(right);
            return right;
        }

        var standIn = _orders.Where(order => order.IsReady && order.Covers.Contains(part)).MinBy(order => Math.Abs(order.Step - step - 1));
        int quickStep = Math.Min(step, StepWithin(FirstStandInPixels));
        bool isBusy = _orders.Exists(order => !order.IsReady && order.Step != quickStep);
        standIn ??= Find(quickStep, Raster.Whole) ?? Order(quickStep, Raster.Whole, isUrgent: true);
        if (right is null && standIn.Step != step && !isBusy)
        {
            Order(step, part, isUrgent: false);
        }

        return standIn;
    }

    private void KeepCoarseWhole(RasterOrder shown)
    {
        if (shown.Covers != Raster.Whole)
        {
            int step = StepWithin(MostPixels / 2);
            RasterCache.Use(Find(step, Raster.Whole) ?? Order(step, Raster.Whole, isUrgent: false));
        }
    }

    private RasterOrder? Find(int step, Rect part)
    {
        foreach (var order in _orders)
        {
            if (order.Step == step && order.Covers.Contains(part))
            {
                return order;
            }
        }

        return null;
    }

    private RasterOrder Order(int step, Rect part, bool isUrgent)
    {
        var covers = Rect.Around(part.Center, part.Size * (Vector2.One + (2 * RoomAroundAPart))).Intersect(Raster.Whole);
        var pixels = PixelsAt(step, covers);
        var work = RasterCache.Start(() => Rasterise(covers, new((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888)), isUrgent);
        _orders.Add(new(this, step, covers, 4 * (long)(pixels.X * pixels.Y), work));
        return RasterCache.Keep(_orders[^1]);
    }

    private Vector2 PixelsAt(int step, Rect covers) =>
        Vector2.Max(Vector2.One, Vector2.Round(covers.Size * Size * MathF.Pow(2, step / 2f)));

    private Raster Rasterise(Rect part, SKImageInfo format)
    {
        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.SetMatrix(SheetToPixels(part, new(format.Width, format.Height)));
        DrawAll(canvas);
        var coverage = new Coverage(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), format.Width);
        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap), part, coverage);
    }

    // Takes a part of the unit square, on the sheet, onto pixels.
    private SKMatrix SheetToPixels(Rect part, Vector2 pixels) =>
        SKMatrix.CreateScale(pixels.X / (part.Width * Size.X), pixels.Y / (part.Height * Size.Y))
            .PreConcat(SKMatrix.CreateTranslation(-frame.Min.X - (part.Min.X * Size.X), -frame.Min.Y - (part.Min.Y * Size.Y)));

    private void DrawAll(SKCanvas canvas)
    {
        foreach (var picture in pictures)
        {
            canvas.DrawPicture(picture);
        }
    }
}

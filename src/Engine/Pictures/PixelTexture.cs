using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// Real pixels on the CPU that can be drawn into, read back and saved: paint masks and photos. They are the same with and
/// without a window. Places count from the top left.
/// </summary>
public sealed class PixelTexture : Texture
{
    [ThreadStatic]
    private static List<Stroke>? _heldBack;

    private readonly SKBitmap _bitmap;
    private Raster? _shown;
    private Raster? _kept;
    private byte[]? _readBack;

    public PixelTexture(int width, int height)
        : this(new SKBitmap(Format(Math.Max(1, width), Math.Max(1, height)))) => Clear(Color.Clear);

    private PixelTexture(SKBitmap bitmap)
        : base(new(bitmap.Width, bitmap.Height)) => _bitmap = bitmap;

    /// <summary>Four premultiplied bytes for each pixel, alpha last, row by row.</summary>
    /// <remarks>A copy: a span of the bitmap's own memory would not keep the bitmap from being collected under its reader.</remarks>
    public ReadOnlySpan<byte> Rgba => _readBack ??= _bitmap.Bytes;

    /// <param name="pixel">Counted row by row from the top left.</param>
    public byte AlphaAt(int pixel) => Rgba[(4 * pixel) + 3];

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static PixelTexture? Decode(byte[] bytes) => Decode(bytes, size => (long)size.Width * size.Height <= 8192 * 8192);

    /// <summary>Null when the bytes are not a whole picture, or are one wider or taller than it may be.</summary>
    /// <remarks>The size is read from the picture's header, before any pixel is.</remarks>
    public static PixelTexture? Decode(byte[] bytes, Vector2 most) =>
        Decode(bytes, size => size.Width <= Math.Ceiling(most.X) && size.Height <= Math.Ceiling(most.Y));

    /// <summary>The most bytes that a PNG of no more than that size needs: its rows uncompressed, and room for what wraps them.</summary>
    public static long MostPngBytes(Vector2 most)
    {
        long rows = ((4 * (long)Math.Ceiling(most.X)) + 1) * (long)Math.Ceiling(most.Y);
        return rows + (rows / 64) + 4096;
    }

    public static PixelTexture CopyOf(Texture source)
    {
        var copy = new PixelTexture(source.Width, source.Height);
        copy.CopyFrom(source);
        return copy;
    }

    /// <summary>The share of the pixels, or of every so many in row order, whose alpha is above a level.</summary>
    public float ShareAbove(byte alpha, int sampleEvery = 1)
    {
        var rgba = _bitmap.GetPixelSpan();
        int sampled = 0, above = 0;
        for (int i = 3; i < rgba.Length; i += 4 * sampleEvery, sampled++)
        {
            above += rgba[i] > alpha ? 1 : 0;
        }

        GC.KeepAlive(_bitmap);
        return above / (float)sampled;
    }

    public byte[] EncodePng()
    {
        using var pixels = _bitmap.PeekPixels();
        return Encode(pixels);
    }

    /// <summary>The pixels as they are now, as a PNG that another thread can make while these go on changing.</summary>
    /// <remarks>The copy is freed by the call, so call it once.</remarks>
    public Func<byte[]> PngLater()
    {
        var copy = CopyOfPixels();
        return () =>
        {
            using (copy)
            {
                using var pixels = copy.PeekPixels();
                return Encode(pixels);
            }
        };
    }

    /// <summary>A copy, mirrored on each axis whose factor is -1.</summary>
    public PixelTexture Flipped(Vector2 factors)
    {
        var copy = new PixelTexture(Width, Height);
        copy.Draw(canvas =>
        {
            canvas.Scale(factors.X, factors.Y, Size.X / 2, Size.Y / 2);
            canvas.DrawImage(RasterFor(RasterNeed.Whole()).Image, 0, 0, SKSamplingOptions.Default);
        });
        return copy;
    }

    public void Clear(Color color) => Draw(canvas => canvas.Clear(color.ToSkia()));

    /// <summary>Replaces every pixel with the source, stretched to fit.</summary>
    public void CopyFrom(Texture source)
    {
        Clear(Color.Clear);
        Stamp(source, Vector2.Zero, Size, Color.White);
    }

    /// <summary>
    /// Holds back the stamps made on this thread until the result is disposed, and then makes them: those into different
    /// textures side by side, on cores of their own. Until then the textures look as they did.
    /// </summary>
    public static IDisposable Together()
    {
        if (_heldBack is not null)
        {
            throw new InvalidOperationException("Stamps are already being held back.");
        }

        var held = _heldBack = [];
        return new Released(() =>
        {
            _heldBack = null;
            var targets = held.GroupBy(stroke => stroke.Target).ToList();
            Parallel.ForEach(targets, strokes =>
            {
                using var canvas = new SKCanvas(strokes.Key._bitmap);
                foreach (var stroke in strokes)
                {
                    stroke.Draw(canvas);
                }
            });
            targets.ForEach(strokes => strokes.Key.Changed());
        });
    }

    public void Stamp(Texture brush, Vector2 topLeft, Vector2 size, Color tint)
    {
        // The brush's pixels are found here, on the thread that owns the drawings.
        var stroke = new Stroke(this, brush.RasterFor(RasterNeed.Whole(size.X / brush.Size.X)).Image, new(topLeft, topLeft + size), tint);
        if (_heldBack is { } held)
        {
            held.Add(stroke);
        }
        else
        {
            Draw(stroke.Draw);
        }
    }

    public void Draw(Action<SKCanvas> draw)
    {
        using (var canvas = new SKCanvas(_bitmap))
        {
            draw(canvas);
        }

        Changed();
    }

    /// <summary>
    /// New pixels with a whole scene in them. The scene is recorded at once, and drawn when the result is called for, on any
    /// thread. The recording keeps what pixel textures hold now, and drawings that are not at hand in the right size are made
    /// then too.
    /// </summary>
    internal static Func<PixelTexture> DrawnLater(int width, int height, Action<SKCanvas> draw)
    {
        var scene = RecordForLater(() => Record(width, height, draw));
        return () =>
        {
            using (scene)
            {
                // On one thread, which makes each of those drawings once.
                var drawn = new PixelTexture(width, height);
                drawn.Draw(canvas => canvas.DrawPicture(scene));
                return drawn;
            }
        };
    }

    /// <summary>The same at once, where each core fills a band of the rows.</summary>
    internal void DrawOnAllCores(Action<SKCanvas> draw)
    {
        const int BandHeight = 64;
        using var scene = Record(Width, Height, draw);
        Draw(_ => Parallel.For(0, (Height + BandHeight - 1) / BandHeight, band =>
        {
            using var canvas = new SKCanvas(_bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandHeight, Width, BandHeight));
            canvas.DrawPicture(scene);
        }));
    }

    internal override Raster RasterFor(RasterNeed need) => IsRecordingForLater ? _kept ??= Kept() : _shown ??= Shown();

    private void Changed()
    {
        _shown?.Image.Dispose();
        _kept?.Image.Dispose();
        (_shown, _kept) = (null, null);
        _readBack = null;
    }

    private static SKPicture Record(int width, int height, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(width, height)));
        return recorder.EndRecording();
    }

    // The image shares the bitmap's pixels. It is made anew after each change, because Skia uploads an image only once.
    private Raster Shown() => new(SKImage.FromPixels(_bitmap.Info, _bitmap.GetPixels()), Raster.Whole);

    // A copy, which outlives both the changes and the bitmap.
    private Raster Kept() => new(CopyOfPixels(), Raster.Whole);

    // A plain copy of the memory, which is many times quicker than Skia's copies of a bitmap.
    private SKImage CopyOfPixels() => SKImage.FromPixelCopy(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);

    private static PixelTexture? Decode(byte[] bytes, Func<SKSizeI, bool> fits)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is null || !fits(codec.Info.Size))
        {
            return null;
        }

        var bitmap = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new(bitmap) : null;
    }

    // Some saves happen within a frame, so it is tuned for speed rather than size.
    private static byte[] Encode(SKPixmap pixels)
    {
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        return data.ToArray();
    }

    private readonly record struct Stroke(PixelTexture Target, SKImage Brush, Rect Area, Color Tint)
    {
        public void Draw(SKCanvas canvas)
        {
            using var painter = new Painter(canvas, mayStandIn: false) { Tint = Tint };
            canvas.DrawImage(Brush, Area.ToSkia(), Raster.Sampling, painter.TintedPaint());
        }
    }

    private sealed class Released(Action release) : IDisposable
    {
        private Action? _release = release;

        public void Dispose()
        {
            var release = _release;
            _release = null;
            release?.Invoke();
        }
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}

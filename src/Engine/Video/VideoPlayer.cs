/*
 * Has ffmpeg decode the file to raw pixels on a pipe and reads them one frame at a time. Play
 * starts the decoder through Decode, which reads the first frame at once; Tick then reads as many
 * frames as the clock makes due, and Draw shows the latest. Holding a decoder is what counts as
 * playing, so Stop ends play by killing it and clearing the field. The picture is kept after that,
 * so the last frame remains on view.
 */
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// Shows a video file, without sound, in front of all that its object's camera sees. The frames come from the ffmpeg program; when
/// that or the file is missing, one error is logged and nothing plays.
/// </summary>
public sealed class VideoPlayer : Renderer
{
    private const int FramesPerSecond = 30;
    private const int Width = 360;
    private const int Height = 640;

    private readonly byte[] _pixels = new byte[4 * Width * Height];
    private Process? _decoder;
    private Sprite? _picture;
    private float _framesDue;

    public VideoPlayer()
    {
        SortingLayer = SortingLayer.BaseCanvas;
        Order = int.MaxValue;
    }

    public event Action? LoopPointReached;

    public required string Url { get; init; }

    /// <summary>The frame of the file at which <see cref="Play"/> starts.</summary>
    public int Frame { get; init; }

    public bool IsLooping { get; init; }

    public float PlaybackSpeed { get; set; } = 1;

    public bool IsPlaying => _decoder is not null;

    public void Play() => Decode(Frame);

    public override void Draw(Painter painter)
    {
        if (_picture is not null && Obj.TryGet<Camera>() is { } camera)
        {
            painter.DrawSprite(_picture, Rect.Around(default, camera.View.Size));
        }
    }

    protected override void Tick()
    {
        // The fraction left over is carried on: at speed 1, 0.05 seconds make 1.5 frames due, so
        // one is read and 0.5 waits.
        for (_framesDue += Clock.Delta * PlaybackSpeed * FramesPerSecond; _framesDue >= 1; _framesDue--)
        {
            if (IsPlaying && !ShowNextFrame())
            {
                Stop();
                // By now the decoder is stopped, so a listener sees IsPlaying false. A loop begins
                // again at frame 0, not at Frame.
                LoopPointReached?.Invoke();
                if (IsLooping)
                {
                    Decode(0);
                }
            }
        }
    }

    protected override void OnDisabled() => Stop();

    private void Decode(int firstFrame)
    {
        Stop();
        // The trim comes before the rate change, so firstFrame counts the file's own frames. The
        // scale has to match the size of _pixels, or the reads would no longer fall on frame
        // borders.
        string filters = $"trim=start_frame={firstFrame},setpts=PTS-STARTPTS,fps={FramesPerSecond},scale={Width}:{Height}";
        string[] arguments = ["-nostdin", "-v", "quiet", "-i", "file:" + Url, "-vf", filters, "-f", "rawvideo", "-pix_fmt", "rgba", "-"];
        try
        {
            _decoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true, CreateNoWindow = true });
        }
        catch (Win32Exception)
        {
            Log.Error($"Cannot play {Url}: the ffmpeg program is not installed.");
            return;
        }

        if (!ShowNextFrame())
        {
            Stop();
            Log.Error($"Cannot play {Url}: it is missing, or has no frame {firstFrame}.");
        }
    }

    private bool ShowNextFrame()
    {
        // Waits until a whole frame of 921,600 bytes is in. Fewer mean the end of the stream, and
        // having no decoder counts as the same.
        if (_decoder?.StandardOutput.BaseStream.ReadAtLeast(_pixels, _pixels.Length, throwOnEndOfStream: false) != _pixels.Length)
        {
            return false;
        }

        _picture ??= new Sprite("video", new PixelTexture(Width, Height));
        using var frame = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), _pixels);
        ((PixelTexture)_picture.Texture).Draw(canvas => canvas.DrawImage(frame, SKRect.Create(Width, Height), Raster.Sampling));
        return true;
    }

    private void Stop()
    {
        _decoder?.Kill();
        _decoder?.Dispose();
        _decoder = null;
    }
}

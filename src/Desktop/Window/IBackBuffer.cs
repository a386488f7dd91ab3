using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>What a window's next picture is drawn on.</summary>
internal interface IBackBuffer : IDisposable
{
    SKSurface Begin(int width, int height);

    /// <summary>Hands the frame over to be shown. It may still be filling when this returns.</summary>
    void Present();

    /// <summary>Shows the frame that was handed over, and returns only once it is filled and on screen.</summary>
    void Finish();
}

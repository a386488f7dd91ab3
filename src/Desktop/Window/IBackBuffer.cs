using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>What a window's next picture is drawn on.</summary>
internal interface IBackBuffer : IDisposable
{
    SKSurface Begin(int width, int height);

    void Present();
}

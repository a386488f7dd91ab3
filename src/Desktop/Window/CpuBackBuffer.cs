using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>Draws with the processor alone, for machines where no OpenGL context can be made.</summary>
internal sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    private SKBitmap? _pixels;
    private SKSurface? _surface;

    public SKSurface Begin(int width, int height)
    {
        if (_surface is null || _pixels?.Info.Size != new SKSizeI(width, height))
        {
            Dispose();
            _pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(_pixels.Info, _pixels.GetPixels());
        }

        return _surface;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && _pixels is { } pixels)
        {
            const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
            var source = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, Format, pixels.GetPixels(), pixels.RowBytes);
            SDL_BlitSurface(source, null, target, null);
            SDL_DestroySurface(source);
            SDL_UpdateWindowSurface(window);
        }
    }

    /// <summary>Nothing: the processor has filled the frame before it is handed over, and handing it over shows it.</summary>
    public void Finish()
    {
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _pixels?.Dispose();
    }
}

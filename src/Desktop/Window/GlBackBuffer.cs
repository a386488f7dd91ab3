using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>Draws with OpenGL, straight into the window.</summary>
internal sealed unsafe class GlBackBuffer : IBackBuffer
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private readonly delegate* unmanaged<void> _glFlush;
    private readonly delegate* unmanaged<void> _glFinish;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool _frameToShow;

    private GlBackBuffer(
        SDL_Window* window, SDL_GLContextState* context, GRContext skia, delegate* unmanaged<void> glFlush, delegate* unmanaged<void> glFinish)
    {
        _glFlush = glFlush;
        _glFinish = glFinish;
        _window = window;
        _context = context;
        _skia = skia;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null where the machine has no OpenGL that Skia can use.</returns>
    public static GlBackBuffer? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX hands out an address for any name at all, and Skia would crash calling the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));

        // Skia draws curves with a stencil by way of a second target, and each change of target stalls software OpenGL.
        GRContextOptions options = new() { AvoidStencilBuffers = true };
        var glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        var glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        if (functions is null || glFlush is null || glFinish is null || GRContext.CreateGl(functions, options) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlBackBuffer(window, context, skia, glFlush, glFinish);
    }

    public SKSurface Begin(int width, int height)
    {
        ShowLastFrame();
        if (_surface is null || _target?.Size != new SKSizeI(width, height))
        {
            DropSurface();

            // Skia would otherwise hoard a quarter of a gigabyte of textures that are no longer drawn. Below what a busy room shows
            // at once, it lets go of some of them every few frames and uploads them again.
            _skia.SetResourceCacheLimit(RasterCache.BudgetFor(width, height) * 7 / 8);
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }

    /// <summary>Sets the frame to be filled, and leaves it to be shown when the next one begins.</summary>
    /// <remarks>
    /// Software OpenGL fills pixels on threads of its own, but only once it is told to start: Skia does not, so that every frame
    /// would wait for its filling to be shown. Started here, the filling runs while the game waits for the next frame.
    /// </remarks>
    public void Present()
    {
        _skia.Flush(submit: true);
        _glFlush();
        _frameToShow = true;
    }

    /// <remarks>
    /// Software OpenGL's swap waits for the filling, since it copies the pixels into the window, but a graphics card's may return
    /// at once: so the driver is then told to finish all it was given, and returns only when it has.
    /// </remarks>
    public void Finish()
    {
        ShowLastFrame();
        _glFinish();
    }

    private void ShowLastFrame()
    {
        if (_frameToShow)
        {
            _frameToShow = false;
            SDL_GL_SwapWindow(_window);
        }
    }

    public void Dispose()
    {
        DropSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}

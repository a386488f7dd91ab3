using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Draws the whole screen: the camera's picture, its image effect, and the screen layers over them.</summary>
public static class Compositor
{
    /// <param name="viewport">Where the screen lies on the surface, in its pixels.</param>
    /// <param name="mayStandIn">A window lets coarse pixels stand in rather than wait for fine ones; a picture does not.</param>
    public static void Draw(SKSurface surface, SKRect viewport, bool mayStandIn)
    {
        RasterCache.BeginPicture();
        var canvas = surface.Canvas;
        using var painter = new Painter(canvas, mayStandIn);
        int saved = canvas.Save();
        canvas.ClipRect(viewport);
        if (Camera.Main is { } camera)
        {
            camera.Draw(painter, viewport, Screen.Aspect);
            if (camera.Obj.TryGet<IImageEffect>()?.PrepareEffect() is { } effect)
            {
                Apply(effect, surface, viewport);
            }
        }

        var screenPass = new ScenePass(painter, viewport, Screen.Area);
        foreach (var layer in Stage.Running<ScreenLayer>().OrderBy(layer => layer.Order))
        {
            screenPass.DrawScreenLayer(layer);
        }

        canvas.RestoreToCount(saved);
    }

    private static void Apply(Material effect, SKSurface surface, SKRect viewport)
    {
        using var picture = surface.Snapshot(SKRectI.Round(viewport));
        using var shader = effect.Shade(new Raster(picture, Raster.Whole));
        if (shader is not null)
        {
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(viewport.Width, viewport.Height, viewport.Left, viewport.Top));
            surface.Canvas.DrawRect(Raster.Whole, paint);
        }
    }
}

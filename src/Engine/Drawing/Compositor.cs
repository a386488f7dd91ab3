using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Draws the whole screen: the camera's picture, its image effect, and the screen layers over them.</summary>
public static class Compositor
{
    // Software OpenGL compiles a shader anew for a picture whose sides are powers of two, as a single pixel's are and the part that
    // an effect reads in play hardly ever is; so a standby reads a few pixels, an odd number each way.
    private static readonly Vector2 StandbyPixels = new(3);

    /// <param name="area">Where the screen lies on the surface, in its pixels.</param>
    /// <param name="mayStandIn">A window lets coarse pixels stand in rather than wait for fine ones; a picture does not.</param>
    public static void Draw(SKSurface surface, SKRectI area, bool mayStandIn)
    {
        RasterCache.BeginPicture(area.Width, area.Height);
        var (canvas, viewport) = (surface.Canvas, area.ToRect());
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        List<DrawItem> items = [];
        (StillBackdrop, Color)? backdrop = null;
        if (Camera.Main is { } camera)
        {
            canvas.DrawColor(camera.Background.ToSkia());
            backdrop = (StillBackdrop.Of(surface), camera.Background);
            items = new SceneView(camera.View, viewport, camera.LayerMask).World();
            var effect = camera.Obj.TryGet<IImageEffect>();
            var (material, reach) = effect?.PrepareEffect() is { } shown ? (shown, effect.Reach)
                : effect?.PrepareStandby() is { IsCompiled: false } standby ? (standby, new Rect(Vector2.Zero, StandbyPixels / viewport.Size))
                : (null, default);
            if (material is not null)
            {
                var pass = new ScenePass(canvas, viewport, mayStandIn) { Backdrop = backdrop };
                pass.Draw(items);
                var onto = Matrix3x2.CreateScale(viewport.Size) * Matrix3x2.CreateTranslation(viewport.Min);
                var changed = new Rect(viewport.At(reach.Min.X, 1 - reach.Max.Y), viewport.At(reach.Max.X, 1 - reach.Min.Y));
                pass.DrawThrough(items, changed.Intersect(viewport), camera.Background,
                    new(shader => material.ShadeOver(shader, onto), effect!.Spread * viewport.Size, IsToCompile: !material.IsCompiled));
                items.Clear();
                backdrop = null;
                material.IsCompiled = true;
            }
        }

        items.AddRange(new SceneView(Screen.Area, viewport).ScreenLayers());
        new ScenePass(canvas, viewport, mayStandIn) { Backdrop = backdrop }.Draw(items);
    }
}

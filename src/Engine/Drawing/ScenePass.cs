using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Draws a list of items, back to front, sparing what opaque things nearer the viewer will hide.</summary>
internal sealed class ScenePass(SKCanvas canvas, Rect viewport, bool mayStandIn)
{
    private readonly Occlusion _occlusion = new(viewport);

    // This, the scene view and the occlusion run for every frame from the first, so they are compiled fully at once rather than
    // spending a screen's first second in unoptimised code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(List<DrawItem> items)
    {
        // Nearest first. What turns out to be hidden is prepared too, so that a scene is sharp when its loading screen lifts.
        for (int depth = items.Count - 1; depth >= 0; depth--)
        {
            Prepare(items[depth]);
        }

        for (int depth = items.Count - 1; depth > 0; depth--)
        {
            if (items[depth] is { Quad: { Material.Shape: MaterialShape.Kept } quad, Tint.A: >= 1, Source.MaskedBy: null } item
                && item.Clip == viewport)
            {
                _occlusion.Cover(depth, quad, quad.Texture.RasterFor(quad.NeedWithin(viewport, mayStandIn)));
            }
        }

        using var painter = new Painter(canvas, mayStandIn) { Occlusion = _occlusion };
        foreach (var item in items)
        {
            Draw(item, painter);
            painter.Depth++;
        }
    }

    private void Prepare(DrawItem item)
    {
        item.Members?.ForEach(Prepare);
        if (item.Quad is { } quad)
        {
            quad.Texture.Prepare(quad.NeedWithin(item.Clip, mayStandIn));
        }
    }

    private void Draw(DrawItem item, Painter painter)
    {
        var mask = item.Source.MaskedBy?.Quad?.Transformed(item.WorldToPixels);
        bool showsOnlyInMask = item.Source is { MaskedBy: not null, ShowsOutsideMask: false };
        var bounds = showsOnlyInMask ? item.Bounds.Intersect(mask?.Bounds ?? default) : item.Bounds;
        if (_occlusion.Hides(painter.Depth, bounds))
        {
            return;
        }

        int saved = canvas.Save();
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect((mask is null ? item.Clip : bounds).ToSkia());
            if (mask is { } shape)
            {
                DrawMasked(item, shape, painter);
            }
            else
            {
                DrawPlain(item, painter);
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawPlain(DrawItem item, Painter painter)
    {
        item.Members?.ForEach(member => Draw(member, painter));
        if (item.Source is Renderer renderer)
        {
            canvas.SetMatrix(item.ToPixels.ToSkia());
            painter.Tint = item.Tint;
            renderer.Draw(painter);
        }
    }

    private void DrawMasked(DrawItem item, Quad mask, Painter painter)
    {
        using var shape = painter.ShaderOf(mask);
        var keeping = item.Source.ShowsOutsideMask ? SKBlendMode.DstOut : SKBlendMode.DstIn;
        if (item.Quad is { } quad)
        {
            painter.Tint = item.Tint;
            painter.Draw(quad, picture => SKShader.CreateBlend(keeping, picture, shape));
            return;
        }

        // A layer is much dearer, but can take anything.
        canvas.SaveLayer();
        DrawPlain(item, painter);
        using var cutter = new SKPaint { Shader = shape, BlendMode = keeping };
        canvas.ResetMatrix();
        canvas.DrawPaint(cutter);
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Draws a list of items, back to front, sparing what opaque things nearer the viewer will hide.</summary>
internal sealed class ScenePass(SKCanvas canvas, Rect viewport, bool mayStandIn)
{
    private readonly Occlusion _occlusion = new(viewport);

    // Those that the backdrop's copy stood for in the last picture drawn, if it had one.
    private bool[]? _copied;

    /// <summary>Where what lies still at the back is kept, with the colour under it.</summary>
    public (StillBackdrop Kept, Color Under)? Backdrop { get; init; }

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

        Cover(_occlusion, items, _ => true);
        using var painter = new Painter(canvas, mayStandIn) { Occlusion = _occlusion };
        bool[]? copied = null;
        if (Backdrop is var (backdrop, under))
        {
            (copied, bool isRemade) = backdrop.Plan(items, Looks(items), viewport, under, _occlusion);
            if (copied is not null && isRemade)
            {
                DrawAlone(items, copied);
                backdrop.Keep();
            }
            else if (copied is not null)
            {
                backdrop.Draw(canvas, _occlusion, copied);
            }
        }

        for (int depth = 0; depth < items.Count; depth++)
        {
            if (copied?[depth] != true)
            {
                painter.Depth = depth;
                Draw(items[depth], painter);
            }
        }

        painter.DrawHeld();
        _copied = copied;
    }

    /// <summary>
    /// Draws what <see cref="Draw"/> drew once more within an area, where each thing is passed through a shader (see
    /// <see cref="Painter.Pass"/>). Even hidden things are drawn, because the shader may show them from nearby.
    /// </summary>
    public void DrawThrough(List<DrawItem> items, Rect area, Color under, ShaderPass pass)
    {
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area.ToSkia());
        if (_copied is not null && Backdrop is var (backdrop, _))
        {
            backdrop.DrawThrough(canvas, pass.Through);
        }
        else
        {
            using var colour = SKShader.CreateColor(under.ToSkia());
            using var passed = pass.Through(colour);
            using var paint = new SKPaint { Shader = passed ?? colour, BlendMode = SKBlendMode.Src };
            canvas.DrawPaint(paint);
        }

        using var painter = new Painter(canvas, mayStandIn) { Pass = pass };
        for (int depth = 0; depth < items.Count; depth++)
        {
            if (_copied?[depth] != true)
            {
                painter.Depth = depth;
                Draw(items[depth], painter);
            }
        }

        canvas.RestoreToCount(saved);
    }

    private void Cover(Occlusion occlusion, List<DrawItem> items, Func<int, bool> counts)
    {
        for (int depth = items.Count - 1; depth > 0; depth--)
        {
            if (items[depth] is { Quad: { Material.Shape: MaterialShape.Kept } quad, Tint.A: >= 1, Source.MaskedBy: null } item
                && item.Clip == viewport && counts(depth))
            {
                occlusion.Cover(depth, quad, quad.Texture.RasterFor(quad.NeedWithin(viewport, mayStandIn)));
            }
        }
    }

    // The chosen items as though nothing else were there, to be copied.
    private void DrawAlone(List<DrawItem> items, bool[] chosen)
    {
        var alone = new Occlusion(viewport);
        Cover(alone, items, depth => chosen[depth]);
        using var painter = new Painter(canvas, mayStandIn) { Occlusion = alone };
        for (int depth = 0; depth < items.Count; depth++)
        {
            if (chosen[depth])
            {
                painter.Depth = depth;
                Draw(items[depth], painter);
            }
        }

        painter.DrawHeld();
    }

    // What each item that draws one plain quad looks like now, and null for the others.
    private List<StillBackdrop.Look?> Looks(List<DrawItem> items)
    {
        List<StillBackdrop.Look?> looks = new(items.Count);
        (Rect Given, Rect Pixels)? clip = null;
        foreach (var item in items)
        {
            if (item is not { Quad: { Material.HasShader: false } quad, Source.MaskedBy: null, Members: null })
            {
                looks.Add(null);
                continue;
            }

            // The painter picks the pixels of a quad for the clip that it is drawn in.
            if (clip?.Given != item.Clip)
            {
                int saved = canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(item.Clip.ToSkia());
                clip = (item.Clip, canvas.DeviceClipBounds.ToRect());
                canvas.RestoreToCount(saved);
            }

            var raster = quad.Texture.RasterFor(quad.NeedWithin(clip.Value.Pixels, mayStandIn));
            looks.Add(new(item.Source, quad, item.Clip, item.Tint, raster));
        }

        return looks;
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
        if (painter.Pass is null && painter.Occlusion.Hides(painter.Depth, bounds))
        {
            return;
        }

        // Small pictures side by side, such as a handful of sweets, go to Skia together.
        if (mask is null && item is { Quad: { Material.HasShader: false } quad } && item.Clip == viewport
            && Painter.IsSmall(bounds) && painter.TryHold(quad, item.Tint))
        {
            return;
        }

        painter.DrawHeld();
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

using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// Copies of runs of what stays still higher in the order, above something that changes, such as a room's furniture over
/// the snow falling in it. Each is see-through, and is drawn at the place of the first thing it holds, where what it holds
/// may be drawn together: a thing joins a copy only if nothing left out of it, and drawn between that place and the thing,
/// shares a tile where it paints. A copy is made anew whenever what it holds is no longer the same.
/// </summary>
internal sealed partial class StillBackdrop
{
    // Each copy is a picture of its own for each window, so only a few are kept; and only the first few places where a run
    // could start are tried.
    private const int MostLayers = 2;
    private const int PlacesTried = 6;

    private readonly List<Layer> _layers = [];
    private (Rect Viewport, Color Background) _layersScene;
    private SKSurface? _scratch;
    private SKSizeI _scratchSize;

    /// <summary>The copies to draw above the first, in the order of their places, and which of them are to be made anew.</summary>
    /// <param name="below">The items that the first copy stands for, if any.</param>
    public List<LayerPlan> PlanLayers(List<DrawItem> items, List<Look?> looks, bool[]? below)
    {
        if (_layersScene != _scene)
        {
            _layersScene = _scene;
            ForgetLayers();
        }

        List<LayerPlan> plans = [];
        var taken = below is null ? new bool[items.Count] : (bool[])below.Clone();
        bool IsFree(int i) => !taken[i] && looks[i] is { } look && IsStill(_seen[look.Source]);
        var unused = new List<Layer>(_layers);
        for (int place = 0, tried = 0; place < items.Count && plans.Count < MostLayers && tried < PlacesTried; place++)
        {
            if (!IsFree(place))
            {
                continue;
            }

            tried++;
            var members = ChooseFrom(items, place, IsFree, taken);
            List<Look> held = [];
            for (int i = place; i < items.Count; i++)
            {
                if (members[i])
                {
                    held.Add(looks[i]!.Value);
                }
            }

            if (held.Count < FewestKept)
            {
                continue;
            }

            var layer = unused.Find(known => known.Held.SequenceEqual(held));
            bool isRemade = layer is null;
            if (layer is null)
            {
                layer = new Layer();
                _layers.Add(layer);
            }
            else
            {
                layer.FramesKept++;
            }

            unused.Remove(layer);
            layer.Held = held;
            var drawnBefore = (bool[])taken.Clone();
            for (int i = place; i < items.Count; i++)
            {
                taken[i] |= members[i];
            }

            plans.Add(new(place, members, drawnBefore, layer, isRemade));
        }

        foreach (var layer in unused)
        {
            SpoiltLayer(layer);
            layer.Copy?.Dispose();
            _layers.Remove(layer);
        }

        return plans;
    }

    /// <summary>Makes a copy anew, with what draws the items chosen, as though nothing else were there, on a canvas.</summary>
    public void Keep(LayerPlan plan, List<DrawItem> items, Action<SKCanvas> drawAlone)
    {
        var area = _scene.Viewport.ToPixels();
        var size = new SKSizeI(area.Right, area.Bottom);
        if (_scratch is null || _scratchSize != size)
        {
            _scratch?.Dispose();
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _scratch = _surface.Context is { } graphics ? SKSurface.Create(graphics, false, format) : SKSurface.Create(format);
            _scratchSize = size;
        }

        var bounds = SKRectI.Empty;
        for (int i = 0; i < items.Count; i++)
        {
            if (plan.Members[i])
            {
                var pixels = SKRectI.Intersect(items[i].Bounds.ToPixels(), area);
                bounds = bounds.IsEmpty ? pixels : SKRectI.Union(bounds, pixels);
            }
        }

        // Only what the copy takes is cleared, since each pixel filled is dear.
        var canvas = _scratch.Canvas;
        int saved = canvas.Save();
        canvas.ClipRect(bounds);
        canvas.Clear(SKColors.Transparent);
        canvas.RestoreToCount(saved);
        saved = canvas.Save();
        canvas.ClipRect(area);
        drawAlone(canvas);
        canvas.RestoreToCount(saved);
        plan.Layer.Copy?.Dispose();
        plan.Layer.Copy = bounds.IsEmpty ? null : _scratch.Snapshot(bounds);
        plan.Layer.Area = bounds;
        plan.Layer.FramesKept = 0;
    }

    /// <summary>Draws a copy over what lies under its place, but not where something drawn later hides it.</summary>
    public static void Draw(SKCanvas canvas, Occlusion occlusion, LayerPlan plan, List<DrawItem> items)
    {
        if (plan.Layer.Copy is not { } copy)
        {
            return;
        }

        var shows = new bool[items.Count];
        List<Rect> painted = [];
        for (int i = 0; i < items.Count; i++)
        {
            shows[i] = i < plan.Place || plan.Members[i] || plan.DrawnBefore[i];
            if (plan.Members[i])
            {
                painted.Add(items[i].Bounds);
            }
        }

        using var showing = occlusion.ShowingUnder(shows, painted);
        showing.Op(plan.Layer.Area, SKRegionOperation.Intersect);
        using var shader = copy.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, OnePixelToOne,
            SKMatrix.CreateTranslation(plan.Layer.Area.Left, plan.Layer.Area.Top));
        using var paint = new SKPaint { Shader = shader };
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawRegion(showing, paint);
        canvas.RestoreToCount(saved);
    }

    // Those from a place on that are wanted and have nothing drawn since that place under them, on any tile where they
    // paint, passing over those that are drawn elsewhere.
    private bool[] ChooseFrom(List<DrawItem> items, int place, Func<int, bool> wanted, bool[] elsewhere)
    {
        var chosen = new bool[items.Count];
        Array.Clear(_drawnSoFar);
        for (int i = place; i < items.Count; i++)
        {
            if (elsewhere[i])
            {
                continue;
            }

            if (wanted(i) && !IsAnyDrawn(i))
            {
                chosen[i] = true;
                continue;
            }

            MarkDrawn(i);
        }

        return chosen;
    }

    // As for the first copy: what changed soon after it was copied waits longer before it is copied again.
    private void SpoiltLayer(Layer layer)
    {
        if (layer.FramesKept > SoonAfter)
        {
            return;
        }

        foreach (var look in layer.Held)
        {
            if (_seen.TryGetValue(look.Source, out var seen) && seen.Look != look)
            {
                _seen[look.Source] = seen with { Spoilt = seen.Spoilt + 1 };
            }
        }
    }

    private void ForgetLayers()
    {
        _layers.ForEach(layer => layer.Copy?.Dispose());
        _layers.Clear();
    }

    private void DisposeLayers()
    {
        ForgetLayers();
        _scratch?.Dispose();
        _scratch = null;
    }

    /// <summary>A copy to draw at a place in the order, of the items chosen.</summary>
    /// <param name="DrawnBefore">The items in copies drawn before it, though they come later in the order.</param>
    public readonly record struct LayerPlan(int Place, bool[] Members, bool[] DrawnBefore, Layer Layer, bool IsRemade);

    public sealed class Layer
    {
        public List<Look> Held { get; set; } = [];

        public SKImage? Copy { get; set; }

        /// <summary>Where the copy lies, in the picture's pixels.</summary>
        public SKRectI Area { get; set; }

        public int FramesKept { get; set; }
    }
}

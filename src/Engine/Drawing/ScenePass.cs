using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>One walk over the scene that puts its renderers in order and draws those in view.</summary>
internal sealed class ScenePass(Painter painter, SKRect viewport, Rect view)
{
    private const float Unseen = 0.004f;

    private readonly Matrix3x2 _toDevice =
        Matrix3x2.CreateTranslation(-view.At(0, 1))
        * Matrix3x2.CreateScale(viewport.Width / view.Width, -viewport.Height / view.Height)
        * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);

    private int _layerMask = Layers.All;

    public void DrawWorld(int layerMask)
    {
        _layerMask = layerMask;
        List<Entry> entries = [];
        foreach (var root in Stage.Roots)
        {
            Gather(root, new(1, null), entries);
        }

        entries.Sort();
        entries.ForEach(Draw);
    }

    public void DrawScreenLayer(ScreenLayer layer)
    {
        List<Entry> entries = [];
        GatherContents(layer.Obj, new(layer.Obj.Opacity, null), entries);
        entries.ForEach(Draw);
    }

    private void Gather(SceneObject obj, Inherited above, List<Entry> entries)
    {
        var here = above with { Opacity = above.Opacity * obj.Opacity };
        if (!obj.ActiveInHierarchy || here.Opacity < Unseen || obj.LocalScale.X * obj.LocalScale.Y == 0 || obj.TryGet<ScreenLayer>() is not null)
        {
            return;
        }

        if (obj.TryGet<IClipArea>() is { } area)
        {
            var clip = area.ClipRect.Transformed(obj.LocalToWorld);
            here = here with { Clip = here.Clip?.Intersect(clip) ?? clip };
        }

        if (obj.TryGet<SortingGroup>() is { IsRunning: true } group)
        {
            List<Entry> members = [];
            GatherContents(obj, here, members);
            members.Sort();
            entries.Add(new(group, obj.Z, entries.Count, here, members));
        }
        else
        {
            GatherContents(obj, here, entries);
        }
    }

    private void GatherContents(SceneObject obj, Inherited here, List<Entry> entries)
    {
        for (int i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is Renderer { IsRunning: true } renderer && IsSeen(renderer))
            {
                entries.Add(new(renderer, obj.Z, entries.Count, here, null));
            }
        }

        for (int i = 0; i < obj.Children.Count; i++)
        {
            Gather(obj.Children[i], here, entries);
        }
    }

    private bool IsSeen(Renderer renderer) =>
        renderer.Obj.IsIn(_layerMask)
        && renderer.Alpha >= Unseen
        && (renderer.LocalBounds?.Transformed(renderer.Obj.LocalToWorld).Overlaps(view) ?? true);

    private void Draw(Entry entry)
    {
        var mask = entry.Item.MaskedBy is { IsRunning: true, Sprite: not null } live ? live : null;
        if (mask is null && entry.Item is { MaskedBy: not null, ShowsOutsideMask: false })
        {
            return;
        }

        var canvas = painter.Canvas;
        int saved = canvas.Save();
        try
        {
            Confine(entry, mask);
            entry.Members?.ForEach(Draw);
            if (entry.Item is Renderer renderer)
            {
                Enter(renderer.Obj.LocalToWorld);
                painter.Tint = renderer.Color with { A = renderer.Alpha * entry.Inherited.Opacity };
                renderer.Draw(painter);
            }

            if (mask is not null)
            {
                CutOut(mask, entry.Item.ShowsOutsideMask);
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        canvas.RestoreToCount(saved);
    }

    private void Confine(Entry entry, SpriteMask? mask)
    {
        if (entry.Inherited.Clip is { } clip)
        {
            Clip(clip);
        }

        if (mask is not null)
        {
            // A layer costs by its area, so it is made no larger than what can show.
            var own = (entry.Item as Renderer)?.LocalBounds?.Transformed(entry.Item.Obj.LocalToWorld) ?? view;
            Clip(entry.Item.ShowsOutsideMask ? own : own.Intersect(mask.Sprite!.Bounds.Transformed(mask.Obj.LocalToWorld)));
            painter.Canvas.SaveLayer();
        }
    }

    private void CutOut(SpriteMask mask, bool keepOutside)
    {
        Enter(mask.Obj.LocalToWorld);
        using var shader = painter.ShaderOf(mask.Sprite!, mask.Sprite!.Bounds);
        using var paint = new SKPaint { Shader = shader, BlendMode = keepOutside ? SKBlendMode.DstOut : SKBlendMode.DstIn };
        painter.Canvas.DrawPaint(paint);
    }

    private void Clip(Rect area)
    {
        Enter(Matrix3x2.Identity);
        painter.Canvas.ClipRect(area is { Width: > 0, Height: > 0 } ? area.ToSkia() : SKRect.Empty);
    }

    private void Enter(Matrix3x2 toWorld) => painter.Canvas.SetMatrix((toWorld * _toDevice).ToSkia());

    private readonly record struct Inherited(float Opacity, Rect? Clip);

    private readonly record struct Entry(Sorted Item, float Z, int Index, Inherited Inherited, List<Entry>? Members) : IComparable<Entry>
    {
        private (int, int, float, int) Key => ((int)Item.SortingLayer, Item.Order, -Z, Index);

        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}

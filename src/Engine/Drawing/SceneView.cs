/*
 * Walks the stage's object tree and turns each running renderer that can show into a draw item,
 * carrying opacity and clip down from parent to child. World gathers from the roots and sorts;
 * ScreenLayers takes each screen layer in turn and keeps hierarchy order. Gather decides whether a
 * subtree counts and whether it is a sorting group, then GatherContents adds the object's own
 * renderers and calls Gather for its children.
 */
using System.Runtime.CompilerServices;

namespace Bonkaro.Engine;

/// <summary>Lists, back to front, what can be seen through a rectangle of the world or the screen.</summary>
/// <param name="viewport">Where the view lies on the picture, in real pixels.</param>
internal sealed class SceneView(Rect view, Rect viewport, int layerMask = Layers.All)
{
    private const float Unseen = 0.004f;

    /// <summary>
    /// Moves the view's corner At(0, 1) to the origin, scales with y turned over, then shifts to
    /// the viewport. A view 10 wide on a viewport 1000 wide gives 100 pixels a unit.
    /// </summary>
    private readonly Matrix3x2 _toPixels =
        Matrix3x2.CreateTranslation(-view.At(0, 1))
        * Matrix3x2.CreateScale(viewport.Width / view.Width, -viewport.Height / view.Height)
        * Matrix3x2.CreateTranslation(viewport.Min);

    /// <summary>
    /// World and ScreenLayers both append to this one list and return it, so a second call adds to
    /// the first one's result.
    /// </summary>
    private readonly List<DrawItem> _items = [];

    public List<DrawItem> World()
    {
        List<Entry> entries = [];
        foreach (var root in Stage.Roots)
        {
            Gather(root, opacity: 1, viewport, entries);
        }

        entries.Sort();
        AddAll(entries, _items);
        return _items;
    }

    public List<DrawItem> ScreenLayers()
    {
        List<Entry> entries = [];
        foreach (var layer in Stage.Running<ScreenLayer>().OrderBy(layer => layer.Order))
        {
            // Goes past Gather, which turns back at any object with a ScreenLayer, so the layer's
            // own opacity is passed in here.
            GatherContents(layer.Obj, layer.Obj.Opacity, viewport, entries);
        }

        AddAll(entries, _items);
        return _items;
    }

    // Once sorted, a group matters only when it is masked as one.
    private static void AddAll(List<Entry> entries, List<DrawItem> items)
    {
        foreach (var item in entries.Select(entry => entry.Item))
        {
            if (item is { Members: { } members, Source.MaskedBy: null })
            {
                items.AddRange(members);
            }
            else
            {
                items.Add(item);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(SceneObject obj, float opacity, Rect clip, List<Entry> entries)
    {
        opacity *= obj.Opacity;
        // Leaves out the whole subtree, since opacity only multiplies downwards: 0.05 within 0.05
        // gives 0.0025, below the limit.
        bool isUnseen = !obj.ActiveInHierarchy || opacity < Unseen || obj.LocalScale.X * obj.LocalScale.Y == 0;
        if (isUnseen || obj.TryGet<ScreenLayer>() is not null)
        {
            return;
        }

        if (obj.TryGet<IClipArea>() is { } area)
        {
            clip = clip.Intersect(area.ClipRect.Transformed(obj.LocalToWorld * _toPixels));
        }

        if (obj.TryGet<SortingGroup>() is { IsRunning: true } group)
        {
            List<Entry> inside = [];
            GatherContents(obj, opacity, clip, inside);
            inside.Sort();
            List<DrawItem> members = new(inside.Count);
            AddAll(inside, members);
            // The group takes a single index among its surroundings, while its members were
            // numbered and sorted in their own list.
            entries.Add(new(new(group, _toPixels, clip, opacity, members), obj.Z, entries.Count));
        }
        else
        {
            GatherContents(obj, opacity, clip, entries);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherContents(SceneObject obj, float opacity, Rect clip, List<Entry> entries)
    {
        for (int i = 0; i < obj.Components.Count; i++)
        {
            // The layer mask drops only this object's renderers; its children are still visited.
            if (obj.Components[i] is Renderer { IsRunning: true, Alpha: >= Unseen } renderer && obj.IsIn(layerMask))
            {
                var item = new DrawItem(renderer, _toPixels, clip, opacity);
                if (!item.Bounds.IsEmpty)
                {
                    entries.Add(new(item, obj.Z, entries.Count));
                }
            }
        }

        for (int i = 0; i < obj.Children.Count; i++)
        {
            Gather(obj.Children[i], opacity, clip, entries);
        }
    }

    private sealed record Entry(DrawItem Item, float Z, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// Z is negated so that a larger z sorts first, further back: 5 comes before 1. The index
        /// settles ties, because List.Sort is not stable.
        /// </summary>
        private readonly (int, int, float, int) _key = ((int)Item.Source.SortingLayer, Item.Source.Order, -Z, Index);

        public int CompareTo(Entry? other) => _key.CompareTo(other!._key);
    }
}

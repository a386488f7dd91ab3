namespace Bonkaro.Engine;

/// <summary>Builds scene objects at the places that a sheet gives. Build first and move or scale the tree afterwards.</summary>
public static class Placing
{
    extension(SceneObject parent)
    {
        /// <summary>A new child at a world position.</summary>
        public SceneObject AddAt(string name, Vector2 position) => parent.AddChild(name, parent.ToLocal(position));

        /// <summary>An empty child at a mark, named after it.</summary>
        public SceneObject AddMark(Sheet sheet, string mark) => parent.AddAt(mark, sheet[mark]);

        /// <summary>A child named after the sprite that shows it where it is on its sheet.</summary>
        public SpriteRenderer Place(Sprite sprite, int order = 0, SortingLayer layer = SortingLayer.Default) =>
            parent.AddAt(sprite.Name, sprite.Home).Add(new SpriteRenderer { Sprite = sprite, Order = order, SortingLayer = layer });

        /// <summary>Places these layers, or with none named all of them, in that order.</summary>
        public List<SpriteRenderer> Place(Sheet sheet, params IEnumerable<string> layers) =>
            [.. (layers.Any() ? layers : sheet.LayerNames).Select(name => parent.Place(sheet.Sprite(name)))];

        /// <summary>A child named after the sprite that shows it at a local position, wherever it is on its sheet.</summary>
        public SpriteRenderer AddSprite(Sprite sprite, Vector2 localPosition = default, float scale = 1, int order = 0)
        {
            var child = parent.AddChild(sprite.Name, localPosition);
            child.LocalScale = new(scale);
            return child.Add(new SpriteRenderer { Sprite = sprite, Order = order });
        }

        /// <summary>A child that is sorted and drawn as one piece.</summary>
        public SceneObject AddGroup(string name, int order = 0, SortingLayer layer = SortingLayer.Default) =>
            parent.AddChild(name).Add(new SortingGroup { Order = order, SortingLayer = layer }).Obj;

        /// <summary>Shifts the children so that what was at this world point comes to lie on the object itself.</summary>
        public SceneObject Recentre(Vector2 point)
        {
            var shift = parent.ToLocal(point);
            foreach (var child in parent.Children)
            {
                child.LocalPosition -= shift;
            }

            return parent;
        }

        public SceneObject Hidden()
        {
            parent.Active = false;
            return parent;
        }
    }

    /// <summary>Deactivates the component's object.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Obj.Active = false;
        return component;
    }
}

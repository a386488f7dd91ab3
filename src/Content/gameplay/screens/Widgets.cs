namespace Bonkaro.Content.Gameplay;

/// <summary>
/// The words that screens are built from. Places are in pixels from the middle of the parent, y up; an interface sheet is
/// drawn around the middle of the screen, so its layers and marks are such places.
/// </summary>
public static class Widgets
{
    public static readonly Color Plum = Color.Hex(0x4a2c3f);

    public static Sprite Part(string name) => Sheet.Load("ui/panels").Sprite(name);

    public static Sprite Icon(string name) => Sheet.Load("ui/buttons").Sprite(name);

    /// <summary>The root of a screen's template: it fills its canvas.</summary>
    public static SceneObject NewScreen(string name)
    {
        var screen = new SceneObject(name);
        screen.Add(RectTransform.Stretched());
        return screen;
    }

    public static Rect Area(float x, float y, float width, float height) => Rect.Around(new(x, y), new(width, height));

    extension(Sheet sheet)
    {
        public Rect PixelArea(string name) => sheet.Area(name).Transformed(Matrix3x2.CreateScale(Sprite.PixelsPerUnit));

        public Vector2 PixelPoint(string name) => sheet[name] * Sprite.PixelsPerUnit;
    }

    extension(SceneObject parent)
    {
        public SceneObject Box(string name, Rect area = default)
        {
            var box = parent.AddChild(name, area.Center);
            box.Add(new RectTransform { SizeDelta = area.Size });
            return box;
        }

        /// <summary>A sprite at its own size, with its pivot on a point.</summary>
        public Image Picture(Sprite sprite, Vector2 at = default)
        {
            var picture = parent.AddChild(sprite.Name, at);
            picture.Add(new RectTransform { SizeDelta = sprite.PixelSize, Pivot = sprite.Pivot });
            return picture.Add(new Image { Sprite = sprite });
        }

        /// <summary>A layer where it was drawn.</summary>
        public Image Drawn(Sheet sheet, string layer) =>
            parent.Picture(sheet.Sprite(layer), sheet.Sprite(layer).Home * Sprite.PixelsPerUnit);

        public void Drawn(Sheet sheet, IEnumerable<string> layers)
        {
            foreach (string layer in layers)
            {
                parent.Drawn(sheet, layer);
            }
        }

        /// <summary>One of the panels, pills or bars, stretched over an area.</summary>
        public Image Panel(string part, Rect area) => parent.Box(part, area).Add(new Image { Sprite = Part(part) });

        /// <summary>A place in which any picture is shown as large as fits.</summary>
        public Image Holder(Rect area, Sprite? sprite = null) =>
            parent.Box("picture", area).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>Dark words for a pale ground. With an id they are looked up in the player's language.</summary>
        public Text Label(string? id, Rect area, float size = 64)
        {
            var label = parent.Box(id ?? "label", area).Add(new Text { FontSize = size, Color = Plum });
            if (id is not null)
            {
                label.Obj.Add(new LocalizedText { key = id });
            }

            return label;
        }

        /// <summary>White outlined words for any ground.</summary>
        public Text Caption(string? id, Rect area, float size = 72)
        {
            var caption = parent.Label(id, area, size);
            caption.Color = Color.White;
            caption.Outline = Plum;
            return caption;
        }

        /// <summary>A title on a ribbon.</summary>
        public Text Ribbon(string? id, Vector2 at) =>
            parent.Picture(Part("ribbon"), at).Obj.Caption(id, Area(0, 26, 780, 104), 84);

        /// <summary>Covers the parent, and keeps the pointer from what lies under it.</summary>
        public Backdrop Dim(float alpha = 0.7f)
        {
            var cover = parent.AddChild("cover");
            cover.Add(RectTransform.Stretched());
            return cover.Add(new Backdrop { Color = Color.Hex(0x4b3585, alpha), RaycastTarget = true });
        }

        /// <summary>A button with an empty <see cref="Button.Face"/> to put pictures on.</summary>
        public Button BareButton(string name, Rect area)
        {
            var button = parent.Box(name, area);
            return button.Add(new Button { Face = button.AddChild("motion").AddChild("face") });
        }

        /// <summary>A round picture button from the sheet "ui/buttons".</summary>
        public Button RoundButton(string icon, Vector2 at, float diameter = 200)
        {
            var area = Rect.Around(at, new(diameter, diameter * 1.08f));
            var button = parent.BareButton(icon, area.Grown(12));
            button.Face!.Holder(Rect.Around(default, area.Size), Icon(icon));
            return button;
        }

        /// <summary>A wide button with words, and a picture to their left if one is given.</summary>
        public Button PillButton(string colour, string id, Rect area, Sprite? picture = null)
        {
            var button = parent.BareButton(id, area);
            button.Face!.Panel($"pill-{colour}", Rect.Around(default, area.Size));
            float taken = picture is null ? 0 : 160;
            var words = Area(taken / 2, 16, area.Width - 100 - taken, area.Height * 0.56f);
            _ = colour == "cream" ? button.Face!.Label(id, words, 58) : button.Face!.Caption(id, words, 68);
            if (picture is not null)
            {
                button.Face!.Holder(Area(125 - (area.Width / 2), 16, 140, 116), picture);
            }

            return button;
        }

        /// <summary>
        /// A bar whose fill shows at least a round dot while its value is above 0, beyond <paramref name="covered"/>: the pixels
        /// from its left edge that something drawn over it hides.
        /// </summary>
        /// <param name="colour">"leaf" or "coral".</param>
        public Slider Bar(string colour, Rect area, float covered = 0)
        {
            var bar = parent.Panel("bar", area).Obj;
            var groove = Area(0, 5, area.Width - 20, area.Height - 31);
            var fill = bar.Box("groove", groove).AddChild("fill");
            fill.Add(RectTransform.Stretched());
            fill.Add(new Image { Sprite = Part($"fill-{colour}") });
            float hidden = Math.Max(0, covered - groove.Min.X - (area.Width / 2));
            float least = Math.Min(1, (hidden + groove.Height) / groove.Width);
            return bar.Add(new Slider { Fill = fill.Get<RectTransform>(), Least = least });
        }

        /// <summary>The throbbing dot that says something new waits. It starts hidden.</summary>
        public SceneObject RedDot(Vector2 at) =>
            parent.Picture(Part("red-dot"), at).Moving(new() { Pulse = new(0.12f), Period = 0.9f }).Hidden().Obj;
    }

    extension<T>(T widget)
        where T : Component
    {
        /// <summary>
        /// Keeps its distance from an edge or corner, given as shares of the screen, on a screen of another shape.
        /// </summary>
        public T Pinned(float x, float y)
        {
            var rect = widget.Obj.Get<RectTransform>();
            rect.AnchorMin = rect.AnchorMax = new(x, y);
            widget.Obj.LocalPosition -= (rect.AnchorMin - new Vector2(0.5f)) * ScreenCanvas.DesignSize;
            return widget;
        }

        /// <summary>Gives it an idle motion, which goes on over a paused game.</summary>
        public T Moving(IdleMotion motion)
        {
            motion.IsUnscaled = true;
            ((widget as Button)?.Face?.Parent ?? widget.Obj).Add(motion);
            return widget;
        }

        /// <summary>Makes it throb, for the thing to press next.</summary>
        public T Beckoning() => widget.Moving(new() { Pulse = new(0.05f), Period = 1.1f });

        /// <summary>Makes it spring up whenever it is shown.</summary>
        public T PoppingIn(float delay = 0)
        {
            widget.Obj.Add(new PopIn { Delay = delay });
            return widget;
        }
    }
}

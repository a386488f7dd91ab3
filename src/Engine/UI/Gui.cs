namespace Bonkaro.Engine;

/// <summary>
/// An immediate-mode layer for developers' tools, over everything else: a control is there in each frame in which it is asked for
/// from a <c>Tick</c>. Places are screen pixels from the top left.
/// </summary>
public sealed class Gui : ScreenLayer
{
    private readonly Dictionary<Rect, Control> _controls = [];

    public Gui() => Order = int.MaxValue;

    public float FontSize { get; set; } = 48;

    public void Label(float x, float y, float width, float height, string caption) => Show(x, y, width, height, caption, false);

    /// <returns>Whether it was clicked in this frame.</returns>
    public bool Button(float x, float y, float width, float height, string caption) =>
        Show(x, y, width, height, caption, true).ClickedInFrame == Clock.FrameNumber;

    protected override void LateTick()
    {
        foreach (var control in _controls.Values)
        {
            control.Obj.Active = control.AskedInFrame == Clock.FrameNumber;
        }
    }

    private Control Show(float x, float y, float width, float height, string caption, bool isButton)
    {
        var area = new Rect(new(x, Screen.Height - y - height), new(x + width, Screen.Height - y));
        if (!_controls.TryGetValue(area, out var control))
        {
            var obj = new SceneObject(caption) { LocalPosition = area.Center };
            obj.Add(new RectTransform { SizeDelta = area.Size });
            obj.Add(new Backdrop { Color = Color.Hex(0x4a2c3f, isButton ? 0.85f : 0), RaycastTarget = isButton });
            _controls[area] = control = obj.Add(new Control(obj.Add(new Text { Outline = Color.Hex(0x4a2c3f) })));
            Obj.AddChild(obj);
        }

        control.Obj.Name = caption;
        control.Caption.Content = caption;
        control.Caption.FontSize = FontSize;
        control.AskedInFrame = Clock.FrameNumber;
        return control;
    }

    private sealed class Control(Text caption) : Component, IPressHandler
    {
        public Text Caption => caption;

        public long AskedInFrame { get; set; }

        public long ClickedInFrame { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => ClickedInFrame = Clock.FrameNumber;
    }
}

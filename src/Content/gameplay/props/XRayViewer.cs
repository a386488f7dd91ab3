namespace Bonkaro.Content.Gameplay;

/// <summary>Builds the X-ray viewer. At scale 1 its window is 6 wide and 5 high.</summary>
public static class XRayViewer
{
    /// <summary>
    /// A viewer that stays shut until it is shown. Its screen is drawn at <paramref name="order"/> and its frame 10 above,
    /// so what it is to show goes between the two.
    /// </summary>
    public static XGuangJi Add(SceneObject parent, Vector2 place, float scale, int order = 0, SortingLayer layer = SortingLayer.Other)
    {
        var sheet = Sheet.Load("gameplay/props/xray");
        var holder = parent.AddAt("X-ray", place);
        holder.LocalScale = new(scale);

        var frame = holder.AddSprite(sheet.Sprite("frame").Named(nameof(XGuangJi)), scale: 0, order: order + 10);
        var screen = frame.Obj.AddSprite(sheet.Sprite("screen"), order: order);
        var scan = frame.Obj.AddSprite(sheet.Sprite("scan"), order: order + 9);
        frame.SortingLayer = screen.SortingLayer = scan.SortingLayer = layer;
        scan.Obj.Add(new IdleMotion { Bob = new(0, 2.2f), Period = 3.5f });
        frame.Obj.AddChild("View").Add(new SpriteMask { Sprite = sheet.Sprite("view") });
        return frame.Obj.Add(new XGuangJi());
    }

    /// <summary>Makes a sprite or a group visible only through the viewer's window, on its screen.</summary>
    public static T SeenThrough<T>(this T inside, XGuangJi viewer, int depth = 1)
        where T : Sorted
    {
        var screen = viewer.Obj.Find("screen")!.Get<SpriteRenderer>();
        inside.SortingLayer = screen.SortingLayer;
        inside.Order = screen.Order + depth;
        inside.MaskedBy = viewer.Obj.Find("View")!.Get<SpriteMask>();
        return inside;
    }
}

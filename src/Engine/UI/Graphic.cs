namespace Bonkaro.Engine;

/// <summary>Something drawn in the rectangle of its object, which must have a <see cref="Engine.RectTransform"/>.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether the rectangle catches the pointer, for this object or the nearest ancestor that handles it.</summary>
    public bool RaycastTarget { get; set; }

    public RectTransform RectTransform => field ??= Obj.Get<RectTransform>();

    public override Rect? LocalBounds => RectTransform.Rect;
}

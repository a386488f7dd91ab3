namespace Bonkaro.Engine;

/// <summary>
/// Gives its object a rectangle, placed against the rectangle of the parent. Anchors are shares of the parent's rectangle and
/// the pivot is a share of its own; the pivot is where the object is. Until the object comes to life, its local position is
/// taken as the anchored position.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorPoint;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span between its anchors: simply its size while they are one point.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => Obj.LocalPosition - _anchorPoint;
        set => Obj.LocalPosition = _anchorPoint + value;
    }

    public Vector2 Size
    {
        get => AnchorSpan.Size + SizeDelta;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>The rectangle in the object's local space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(Vector2.Zero, size).Shifted(-size * Pivot);
        }
    }

    /// <summary>The upright box around it in world space, which under a screen canvas is screen pixels.</summary>
    public Rect WorldRect => Rect.Transformed(Obj.LocalToWorld);

    private Rect AnchorSpan
    {
        get
        {
            var parent = Obj.Parent?.TryGet<RectTransform>()?.Rect ?? default;
            return new(parent.At(AnchorMin.X, AnchorMin.Y), parent.At(AnchorMax.X, AnchorMax.Y));
        }
    }

    /// <summary>A rectangle that always fills its parent's.</summary>
    public static RectTransform Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
        Tweens.Value(this, () => AnchoredPosition, p => AnchoredPosition = p, to, duration);

    public Tween TweenAnchoredX(float to, float duration) =>
        Tweens.Value(this, () => AnchoredPosition.X, x => AnchoredPosition = AnchoredPosition.WithX(x), to, duration);

    public Tween TweenAnchoredY(float to, float duration) =>
        Tweens.Value(this, () => AnchoredPosition.Y, y => AnchoredPosition = AnchoredPosition.WithY(y), to, duration);

    protected override void OnEnabled() => FollowAnchors();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        bool changed = setting != value;
        setting = value;
        if (changed && IsCreated)
        {
            FollowAnchors();
        }
    }

    private void FollowAnchors()
    {
        var anchored = AnchoredPosition;
        _anchorPoint = AnchorSpan.At(Pivot.X, Pivot.Y);
        AnchoredPosition = anchored;
        foreach (var child in Obj.Children)
        {
            child.TryGet<RectTransform>()?.FollowAnchors();
        }
    }
}

namespace Bonkaro.Engine;

/// <summary>
/// A window on wider content, dragged sideways. The content glides on when it is let go and springs back at its ends;
/// content that fits stays in the middle and does not move.
/// </summary>
public sealed class ScrollArea : Component, IDragHandler, IPressHandler, IClipArea
{
    private const float Friction = 4;
    private const float Spring = 14;
    private const float GiveAtTheEnds = 0.35f;

    private bool _isDragged;
    private float _dragged;
    private float _speed;

    /// <summary>A child with its anchors and its pivot at the left edge.</summary>
    public required RectTransform Content { get; init; }

    public Rect ClipRect => Obj.Get<RectTransform>().Rect;

    public bool CanScroll => Overhang > 0;

    public bool IsAtRest => !_isDragged && _speed == 0 && Offset == Nearest(Offset);

    private float Overhang => Content.Size.X - ClipRect.Width;

    private float Offset
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithX(value);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _speed = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _isDragged = CanScroll;

    void IDragHandler.OnDrag(PointerEvent pointer) => _dragged += _isDragged ? pointer.Delta.X / Obj.Scale.X : 0;

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    protected override void OnCreated() => (Obj.TryGet<Graphic>() ?? Obj.Add(new EmptyRaycast())).RaycastTarget = true;

    protected override void OnEnabled()
    {
        _isDragged = false;
        _dragged = 0;
        _speed = 0;
        Offset = 0;
    }

    protected override void LateTick()
    {
        float seconds = Clock.UnscaledDelta;
        float beyond = Offset - Nearest(Offset);
        if (!CanScroll)
        {
            Offset = Nearest(Offset);
        }
        else if (_isDragged)
        {
            Offset += _dragged * (beyond == 0 ? 1 : GiveAtTheEnds);
            _speed = seconds > 0 ? float.Lerp(_speed, _dragged / seconds, 0.4f) : _speed;
        }
        else if (beyond != 0)
        {
            _speed = 0;
            Offset = Nearest(Offset) + (Math.Abs(beyond) < 1 ? 0 : beyond * MathF.Exp(-Spring * seconds));
        }
        else
        {
            _speed = Math.Abs(_speed) < 30 ? 0 : _speed * MathF.Exp(-Friction * seconds);
            Offset += _speed * seconds;
        }

        _dragged = 0;
    }

    private float Nearest(float offset) => CanScroll ? Math.Clamp(offset, -Overhang, 0) : -Overhang / 2;
}

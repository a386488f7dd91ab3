namespace Bonkaro.Game.Framework;

/// <summary>Captures one finger that goes down on its object's collider, and reports it until it lifts.</summary>
public sealed class TouchExt : Component
{
    /// <summary>Whether a touch is tested at its own place, or at the pointer's.</summary>
    public bool Is2D = true;

    private int? _fingerId;

    public event Action<Touch>? onTouchBegin;

    public event Action<Touch>? onTouchMoved;

    public event Action<Touch>? onTouchEnded;

    protected override void Tick()
    {
        foreach (Touch touch in Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began when _fingerId is null && IsHit(Is2D ? touch.Position : Input.PointerPosition):
                    _fingerId = touch.FingerId;
                    onTouchBegin?.Invoke(touch);
                    break;
                case TouchPhase.Moved when touch.FingerId == _fingerId:
                    onTouchMoved?.Invoke(touch);
                    break;
                case TouchPhase.Ended when touch.FingerId == _fingerId:
                    _fingerId = null;
                    onTouchEnded?.Invoke(touch);
                    break;
            }
        }
    }

    // It would miss the end of its touch, and so never take another.
    protected override void OnDisabled() => _fingerId = null;

    private bool IsHit(Vector2 screenPoint) => Casts.Point(GameCamera.Ins.gameCamera.ScreenToWorld(screenPoint))?.Obj == Obj;
}

namespace Bonkaro.Engine;

/// <summary>On a camera, it lets the objects of colliders hear presses and drags, as parts of a screen do.</summary>
public sealed class ColliderEvents : Component
{
    protected override void OnEnabled() =>
        PointerEvents.WorldTargetAt = screenPoint => Casts.Point(Obj.Get<Camera>().ScreenToWorld(screenPoint))?.Obj;

    protected override void OnDisabled() => PointerEvents.WorldTargetAt = null;
}

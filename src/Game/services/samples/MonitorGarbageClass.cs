namespace Bonkaro.Game.Services;

/// <summary>Logs the pointer events that reach its object, for trying them out in a test scene.</summary>
public sealed class MonitorGarbageClass : Component, IPressHandler, IHoverHandler
{
    void IPressHandler.OnPointerUp(PointerEvent pointer) => Log.Info("抬起！！！！");

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Log.Info("选择！！！！");

    void IHoverHandler.OnPointerExit(PointerEvent pointer)
    {
    }

    protected override void Tick()
    {
        if (Input.PointerReleased && Camera.Main is { } camera && Casts.Point(camera.ScreenToWorld(Input.PointerPosition))?.Obj == Obj)
        {
            Log.Info("鼠标抬起！！！");
        }
    }
}

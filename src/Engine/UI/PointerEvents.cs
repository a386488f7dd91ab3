namespace Bonkaro.Engine;

/// <summary>Finds what lies under each finger and tells its handlers.</summary>
public static class PointerEvents
{
    private static readonly Dictionary<int, Finger> Fingers = [];

    /// <summary>Names the object of the world at a screen point. It is asked only where no graphic catches the pointer.</summary>
    public static Func<Vector2, SceneObject?>? WorldTargetAt { get; set; }

    public static bool IsPointerOverInterface => GraphicAt(Input.PointerPosition) is not null;

    /// <summary>The object that a press at this screen point would land on.</summary>
    public static SceneObject? TargetAt(Vector2 screenPoint) => GraphicAt(screenPoint)?.Obj ?? WorldTargetAt?.Invoke(screenPoint);

    /// <summary>The uppermost graphic that catches the pointer at a screen point.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint) =>
        Uppermost(Stage.Running<ScreenLayer>().OrderBy(layer => layer.Order), screenPoint)
        ?? (Camera.Main is { } camera
            ? Uppermost(
                Stage.Running<WorldCanvas>().OrderBy(canvas => (canvas.SortingLayer, canvas.Order)),
                camera.ScreenToWorld(screenPoint))
            : null);

    internal static void Advance()
    {
        Settling.Advance();
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Fingers[touch.FingerId] = new Finger(touch.Position);
            }

            Fingers[touch.FingerId].Follow(touch, TargetAt(touch.Position));
        }
    }

    private static Graphic? Uppermost(IEnumerable<Component> canvases, Vector2 point) =>
        canvases.Reverse().Select(canvas => Uppermost(canvas.Obj, point)).FirstOrDefault(graphic => graphic is not null);

    private static Graphic? Uppermost(SceneObject obj, Vector2 point)
    {
        if (!obj.ActiveInHierarchy || !Matrix3x2.Invert(obj.LocalToWorld, out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(point, toLocal);
        if (obj.TryGet<IClipArea>()?.ClipRect.Contains(local) == false)
        {
            return null;
        }

        for (int i = obj.Children.Count - 1; i >= 0; i--)
        {
            if (Uppermost(obj.Children[i], point) is { } above)
            {
                return above;
            }
        }

        return obj.TryGet<Graphic>() is { IsRunning: true, RaycastTarget: true } own && own.RectTransform.Rect.Contains(local)
            ? own
            : null;
    }
}

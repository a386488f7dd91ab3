namespace Bonkaro.Game.Gameplay;

// Pointing the camera. Each starts at once; yield it to wait for its end.
public abstract partial class BaseTool
{
    /// <summary>Moves and zooms the camera. Over when it has done both.</summary>
    protected static Wait FrameCamera(Vector2 centre, float size, float duration = 0.5f)
    {
        var camera = GameCamera.Ins;
        bool isThere = camera.CameraPos == centre;
        int moving = 2;
        camera.FocusTo(centre, isThere ? 0 : duration, () => moving--);
        camera.ResizeCamera(size, duration, () => moving--);
        return Wait.Until(() => moving == 0);
    }

    /// <summary>The same, but the move takes its time even when the camera is already there.</summary>
    protected static Wait PanCamera(Vector2 centre, float size)
    {
        ZoomCamera(size);
        return MoveCamera(centre);
    }

    protected static Wait MoveCamera(Vector2 centre, float duration = 0.5f) =>
        Wait.For(done => GameCamera.Ins.FocusTo(centre, duration, done));

    protected static Wait ZoomCamera(float size) => Wait.For(done => GameCamera.Ins.ResizeCamera(size, finishCb: done));

    protected static void CutCamera(Vector2 centre, float size) => FrameCamera(centre, size, 0);
}

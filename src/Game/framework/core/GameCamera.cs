namespace Bonkaro.Game.Framework;

/// <summary>The camera of a mode's scene. At most one move and one zoom run at a time, on game time.</summary>
public sealed class GameCamera : SingletonMono<GameCamera>
{
    public required Camera gameCamera;

    private Tween? _move;
    private Tween? _zoom;

    public Vector2 CameraPos => gameCamera.Obj.Position;

    public float CameraHeigh => gameCamera.View.Height;

    public float CameraWidth => gameCamera.View.Width;

    public float CurLeftBorder => gameCamera.View.Min.X;

    public float CurRightBorder => gameCamera.View.Max.X;

    public float CurUpBorder => gameCamera.View.Max.Y;

    public float CurDownBorder => gameCamera.View.Min.Y;

    /// <summary>Where the pointer is in the world.</summary>
    public Vector2 PointerPos => ToWorld(Input.PointerPosition);

    public Vector2 ToWorld(Vector2 screenPoint) => gameCamera.ScreenToWorld(screenPoint);

    /// <summary>A world point by its place in the view, which runs from -1 to 1 on both axes.</summary>
    public Vector2 GetPos(float x, float y) => CameraPos + (gameCamera.View.Size / 2 * new Vector2(x, y));

    /// <summary>Moves the camera. The callback runs once: on arrival, or when another move takes over.</summary>
    public void FocusTo(Vector2 targetPos, float duration = 0.5f, Action? finishCb = null)
    {
        _move?.Kill();
        if (duration == 0)
        {
            gameCamera.Obj.Position = targetPos;
            finishCb?.Invoke();
        }
        else
        {
            _move = gameCamera.Obj.TweenMove(targetPos, duration).OnEnd(finishCb);
        }
    }

    /// <summary>Moves to where the target is now; it is not followed.</summary>
    public void FocusTo(SceneObject target, float duration = 0.5f, Action? finishCb = null) =>
        FocusTo(target.Position, duration, finishCb);

    public void FocusReset(float duration = 0.5f, Action? finishCb = null) => FocusTo(Vector2.Zero, duration, finishCb);

    /// <summary>
    /// Changes the half height of the view. The callback runs once: at the end, or when another zoom takes over.
    /// </summary>
    public void ResizeCamera(float size, float duration = 0.5f, Action? finishCb = null, Ease ease = Ease.OutQuad)
    {
        if (gameCamera.Size == size)
        {
            finishCb?.Invoke();
            return;
        }

        _zoom?.Kill();
        if (duration == 0)
        {
            gameCamera.Size = size;
            finishCb?.Invoke();
        }
        else
        {
            _zoom = Tweens.Value(gameCamera, () => gameCamera.Size, value => gameCamera.Size = value, size, duration)
                .Eased(ease)
                .OnEnd(finishCb);
        }
    }
}

/*
 * Each Tick moves DragTarget while the pointer is held and IsCanDrag is set, then clamps its
 * position to the camera's view. Nothing moves until OnInit or a caller sets DragTarget.
 */
namespace Bonkaro.Game.Framework;

/// <summary>Moves its target with the pointer, within the camera's view.</summary>
public class DragExt : Component
{
    public bool IsCanDrag;

    /// <summary>The target snaps to the pointer plus <see cref="dragOffset"/> instead of moving along with it.</summary>
    public bool IsAdsorption;

    public Vector2 dragOffset;

    private Vector2? _preMousePos;

    public SceneObject? DragTarget { get; set; }

    public virtual void OnInit() => DragTarget = Obj;

    protected override void Tick()
    {
        if (!DragTarget.Exists())
        {
            return;
        }

        if (Input.PointerPressed && !IsAdsorption)
        {
            // Forgets where the last drag ended, or the target would jump by the distance between
            // the two presses.
            _preMousePos = null;
        }
        else if (IsCanDrag && Input.PointerHeld)
        {
            OnDrag();
        }
    }

    protected virtual void OnDrag()
    {
        Vector2 pointer = GameCamera.Ins.PointerPos;
        if (IsAdsorption)
        {
            DragTarget?.Position = pointer + dragOffset;
        }
        else
        {
            // The first step after a press has no previous point and adds zero; if the pointer
            // then goes from x 3 to 5, the next adds 2.
            DragTarget?.Position += pointer - (_preMousePos ?? pointer);
            _preMousePos = pointer;
        }

        LimitMoveArea();
    }

    protected virtual void LimitMoveArea()
    {
        Rect view = GameCamera.Ins.gameCamera.View;
        DragTarget?.Position = Vector2.Clamp(DragTarget.Position, view.Min, view.Max);
    }
}

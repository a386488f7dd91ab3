/*
 * Turns a press, drag and release into one arrow shot. Nock places the bow and makes the arrow,
 * Draw follows the finger each frame, and the release passes the drawn share to the arrow. A
 * non-null _curJian means that a draw is under way.
 */
namespace Bonkaro.Game.Fight;

/// <summary>The bow: it appears under the finger with an arrow, is drawn by dragging, and shoots on release.</summary>
public sealed class Gong : BaseWeapon
{
    private const float FullDrawY = -0.5f;
    private const float PixelsPerUnitDrawn = 200;

    public required LineRenderer lineRendererXian;
    public required Template templateJian;
    public required SceneObject objXianLeftPoint;
    public required SceneObject objXianRightPoint;

    private Vector2 _mouseDownPos;
    private Jian? _curJian;
    private float _normalPosY;

    public override int id => 7;

    public override void OnInit()
    {
        Obj.Active = false;
        Obj.SetHide();
    }

    public override void Show()
    {
        base.Show();
        Obj.Active = true;
    }

    public override void Hide()
    {
        base.Hide();

        // Another finger may change the weapon in mid-draw.
        _curJian?.Obj.Destroy();
        // Also forgets the arrow, so that the next Wield does not draw a destroyed one.
        Lower();
        Obj.Active = false;
    }

    protected override void Wield()
    {
        if (IsPressedOnStage)
        {
            Draw(Nock());
        }
        else if (_curJian is { } arrow && Input.PointerReleased)
        {
            Calm();
            // The share of the full draw: an arrow that rests at 0.5 and is pulled to 0 gives (0 -
            // 0.5) / (-0.5 - 0.5) = 0.5.
            arrow.Shoot((arrow.Obj.LocalPosition.Y - _normalPosY) / (FullDrawY - _normalPosY));
            Lower();
        }
        else if (_curJian is not null)
        {
            Draw(_curJian);
        }
    }

    private Jian Nock()
    {
        Frighten();
        Obj.SetShow();
        Obj.Position = PointerPos;
        Obj.Rotation = (FightRole.Ins.TorsoPos - Obj.Position).AngleFromUp();
        _curJian = templateJian.Instantiate(Obj).Get<Jian>();
        _curJian.OnInit();
        // The resting height must be read before the first Draw moves the arrow.
        _normalPosY = _curJian.Obj.LocalPosition.Y;
        _mouseDownPos = Input.PointerPosition;
        AudioMgr.Ins.PlaySound("LaGong");
        return _curJian;
    }

    private void Draw(Jian arrow)
    {
        var pull = _mouseDownPos - Input.PointerPosition;
        // A pull of 100 pixels lowers the arrow by 0.5, and FullDrawY stops it however far the
        // finger goes.
        arrow.Obj.SetLocalY(Math.Max(FullDrawY, _normalPosY - (pull.Length() / PixelsPerUnitDrawn)));
        if (pull.Length() >= ShortestPull)
        {
            // The pull runs from the finger back to where it began, so the bow aims opposite to
            // the drag. Shorter pulls keep the aim at the doll.
            Obj.Rotation = pull.AngleFromUp();
        }

        lineRendererXian.Points = [objXianLeftPoint.Position, arrow.objTail.Position, objXianRightPoint.Position];
    }

    private void Lower()
    {
        _curJian = null;
        Obj.SetHide();
    }
}

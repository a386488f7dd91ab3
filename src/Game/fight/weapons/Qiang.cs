/*
 * Fires pooled gumballs on a repeating timer for as long as the finger is down. A press places the
 * gun, aims it at the doll and starts the timer; a drag only changes the aim, which the next Shoot
 * picks up. The release ends the timer and hides the gun.
 */
namespace Bonkaro.Game.Fight;

/// <summary>The gun: it appears under the finger, aims at the doll and rattles out gumballs. Dragging turns it.</summary>
public sealed class Qiang : BaseWeapon
{
    private const string BulletKey = nameof(Bullet);
    private const float SecondsPerShot = 0.15f;

    public required Template templateBullet;
    public required SceneObject objQiangKou;
    public required SceneObject shootEffect;
    public required AudioClip soundShoot;

    /// <summary>The picture, which is kept the right way up and kicks with each shot.</summary>
    public required SceneObject objBody;

    private Vector2 _mouseDownPos;
    private AudioSource? _source;
    private int timerId_LoopShoot = -1;

    public override int id => 8;

    public override void OnInit() => Obj.Active = false;

    public override void Show()
    {
        base.Show();
        Obj.Active = true;
        // Active but unseen, for it has no place until a press gives it one.
        Obj.SetHide();
        _source = AudioMgr.Ins.HoldLoop(soundShoot);
    }

    public override void Hide()
    {
        base.Hide();
        Obj.Active = false;
    }

    protected override void Wield()
    {
        if (IsPressedOnStage)
        {
            Frighten();
            AudioMgr.Ins.UnPauseSound(_source);
            _mouseDownPos = Input.PointerPosition;
            Obj.SetShow();
            Obj.Position = PointerPos;
            Aim(FightRole.Ins.TorsoPos - Obj.Position);
            // The first shot has no delay, and the rest follow every 0.15 seconds, between six and
            // seven a second.
            timerId_LoopShoot = this.StartTimer(Shoot, 0, TimerMgr.Forever, SecondsPerShot);
            VibrateTool.VibrateContinuous(this);
        }
        else if (Input.PointerReleased)
        {
            Calm();
            VibrateTool.Stop();
            AudioMgr.Ins.PauseSound(_source);
            Obj.SetHide();
            TimerMgr.EndTimer(timerId_LoopShoot);
        }
        else if (Input.PointerHeld && _mouseDownPos.DistanceTo(Input.PointerPosition) >= ShortestPull)
        {
            // Measured from the finger back to its start, so dragging left aims right.
            Aim(_mouseDownPos - Input.PointerPosition);
        }
    }

    protected override void OnRemoved()
    {
        ObjectPool.Ins.Clear(BulletKey);
        VibrateTool.StopIfBoundTo(this);
    }

    private void Aim(Vector2 direction)
    {
        Obj.Rotation = direction.Angle();
        // An aim to the left, such as (-1, 0), turns the gun by 180 degrees, which would leave the
        // picture upside down without the flip.
        objBody.LocalScale = new(1, direction.X < 0 ? -1 : 1);
    }

    private void Shoot()
    {
        // Parented to the weapon manager's object and not to the gun, so that turning the gun does
        // not swing gumballs already in flight.
        var bullet = ObjectPool.Ins.CreateObject(BulletKey, templateBullet, WeaponMgr.Ins.Obj);
        bullet.Position = objQiangKou.Position;
        bullet.Rotation = Obj.Rotation;
        bullet.Get<Bullet>().OnInit();
        shootEffect.PlayAll();
        objBody.SetLocalX(-0.3f);
        // The kick is over after 0.12 seconds, before the next shot at 0.15 sets it again.
        objBody.TweenLocalMoveX(0, SecondsPerShot * 0.8f);
    }
}

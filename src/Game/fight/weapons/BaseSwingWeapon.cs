namespace Bonkaro.Game.Fight;

/// <summary>A weapon that swings from an unseen handle, which follows the finger. It whooshes as it goes.</summary>
public abstract class BaseSwingWeapon : BaseWeapon
{
    private const float HandleGravity = 30;
    private const float OwnGravity = 3;
    private const float SilentSpeed = 15;
    private const float LoudestSpeed = 40;

    public required RigidBody handleBody;
    public required RigidBody swingBody;
    public required AudioClip clipRotate;

    private AudioSource? _sourceRotate;
    private Vector2? _targetPos;

    public override int id => 2;

    // Once all sounds have been stopped, the source may be playing something else.
    private AudioSource? Whoosh => _sourceRotate?.Clip == clipRotate ? _sourceRotate : null;

    public override void OnInit()
    {
        handleBody.Obj.SetParent(Obj.Parent);
        Obj.Active = handleBody.Obj.Active = false;
    }

    public override void Show()
    {
        base.Show();
        foreach (var body in (RigidBody[])[swingBody, handleBody])
        {
            body.Obj.Position = GameCamera.Ins.GetPos(0, 0);
            body.Obj.Rotation = 0;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
            body.Obj.Active = true;
        }

        _sourceRotate = AudioMgr.Ins.PlaySound(clipRotate, 0, loop: true);
    }

    public override void Hide()
    {
        base.Hide();
        Obj.Active = handleBody.Obj.Active = false;
        _targetPos = null;
        _sourceRotate = null;
    }

    /// <summary>It floats until it is first taken, and from then on has weight and meets the doll.</summary>
    protected void Pull(Vector2 screenPoint)
    {
        _targetPos = GameCamera.Ins.ToWorld(screenPoint);
        if (handleBody.GravityScale == 0)
        {
            handleBody.GravityScale = HandleGravity;
            swingBody.GravityScale = OwnGravity;
            swingBody.Family = 0;
        }
    }

    protected void LetGo() => _targetPos = null;

    protected override void FixedTick()
    {
        if (_targetPos is { } target)
        {
            handleBody.MovePosition(target);
        }
    }

    protected override void Wield()
    {
        float loudness = (swingBody.Velocity.Length() - SilentSpeed) / (LoudestSpeed - SilentSpeed);
        Whoosh?.Volume = Clock.Scale == 0 ? 0 : Math.Clamp(loudness, 0, 1);
    }

    protected override void OnRemoved() => AudioMgr.Ins.StopSound(Whoosh);
}

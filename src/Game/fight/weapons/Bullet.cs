/*
 * Flies from the moment OnInit is called until its time is up, then returns to the pool. Fly
 * launches it, the first touch of the doll scores, and DelayCollect wipes its state, since the
 * same object is fired again later.
 */
namespace Bonkaro.Game.Fight;

/// <summary>A gumball from the gun. It counts one hit at most, bounces on, and goes back to the pool.</summary>
public sealed class Bullet : Component, IContactListener
{
    private const float LifeSeconds = 3;

    public required RigidBody rigidbody2D;
    public required TrailRenderer trailRenderer;
    public required Template attackEffect;

    private bool _isAttacked;

    public void OnInit()
    {
        this.StartTimer(Fly);
        this.StartTimer(DelayCollect, LifeSeconds);
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsWithDoll && !_isAttacked)
        {
            trailRenderer.Enabled = false;
            attackEffect.PlayAt(contact.Point, WeaponMgr.Ins.Obj, seconds: 1);
            _isAttacked = true;
            FightRole.Ins.RoleData.BumpAttackCount++;
        }
    }

    private void Fly()
    {
        rigidbody2D.GravityScale = 1;
        // The push is along its own x axis, so the shooter must set the rotation before this timer
        // runs.
        rigidbody2D.AddRelativeForce(new(1300, 0));
        trailRenderer.Enabled = true;
    }

    private void DelayCollect()
    {
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.AngularVelocity = 0;
        rigidbody2D.GravityScale = 0;
        // Without this, a reused gumball could never score again.
        _isAttacked = false;
        ObjectPool.Ins.CollectObject(Obj);
    }
}

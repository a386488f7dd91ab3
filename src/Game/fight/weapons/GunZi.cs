/*
 * Scores blows from a bat that the base class swings after the finger. Touches only feed Pull and
 * LetGo; the hits come from contacts, judged by the speed of the swinging body and spaced by a
 * cooldown.
 */
namespace Bonkaro.Game.Fight;

/// <summary>The stick: a blow-up bat that hurts when it strikes fast enough.</summary>
public sealed class GunZi : BaseSwingWeapon, IContactListener
{
    private const float HitSpeed = 5;
    private const float TrailSpeed = 10;

    public required TouchExt touchExt;
    public required SceneObject objTrailing;

    private Cooldown _preAttackTime = new();

    public override void OnInit()
    {
        base.OnInit();
        touchExt.onTouchBegin += touch => Pull(touch.Position);
        touchExt.onTouchMoved += touch => Pull(touch.Position);
        touchExt.onTouchEnded += _ => LetGo();
    }

    public override void Show()
    {
        base.Show();
        Frighten();
    }

    public void OnContactEnter(Contact contact)
    {
        // TryStart comes last, so that a touch that is too slow, or not on the doll, does not use
        // up the cooldown.
        if (contact.IsWithDoll && swingBody.ApproachVelocity.Length() > HitSpeed && _preAttackTime.TryStart())
        {
            FightRole.Ins.RoleData.GunZiAttackCount++;
            AttackEffectMgr.Ins.ShowAttackEffect(AttackEffectMgr.Stick, contact.Point);
            AudioMgr.Ins.PlaySound("GunZiAttack");
            VibrateTool.VibrateTransient();
        }
        else if (contact.Other.Name == FightTags.Floor)
        {
            AudioMgr.Ins.PlaySound("GunZiLuoDi");
        }
    }

    protected override void FixedTick()
    {
        // The base step moves the handle to the finger, so leaving it out would stop the bat from
        // following.
        base.FixedTick();
        objTrailing.Active = swingBody.Velocity.Length() > TrailSpeed;
    }
}

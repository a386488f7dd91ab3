namespace Bonkaro.Game.Fight;

/// <summary>Something that flies along its up axis and sticks in the doll or in a wall. Its collider is its tip.</summary>
public abstract class BaseDart : Component, IContactListener
{
    protected const float FullForce = 1500;

    public required RigidBody rigidbody2D;
    public required Collider collider2D;
    public required SpriteRenderer srBody;
    public required SceneObject effect;

    public void OnContactEnter(Contact contact)
    {
        if (!contact.IsWithDoll && !contact.IsWithWall)
        {
            return;
        }

        AudioMgr.Ins.PlaySound("GongSheZhong", volumeScale: 0.3f);
        rigidbody2D.Enabled = collider2D.Enabled = false;
        rigidbody2D.Remove();
        srBody.SortingLayer = SortingLayer.Role;
        srBody.Order = 0;

        // It has rebounded a little by the end of the step.
        Obj.Position += contact.Point - Obj.ToWorld(collider2D.Offset);
        srBody.Obj.TweenShakeRotation(0.5f, 14, vibrato: 24, randomness: 0);
        if (contact.IsWithDoll)
        {
            Obj.SetParent(contact.Other.Obj);
            effect.PlayAll();
            FightRole.Ins.RoleData.BumpAttackCount++;
        }
    }
}

namespace Bonkaro.Game.Fight;

/// <summary>A grenade: it bounces about until its time is up.</summary>
public sealed class ShouLei : BaseBomb, IContactListener
{
    public const float Bounciness = 0.5f;

    public required Collider collider2D;
    public required RigidBody rigidbody2D;

    /// <param name="dir">Its velocity: it weighs 1, and the force lasts a fiftieth of a second.</param>
    public void OnInit(Vector2 touchPos, Vector2 dir)
    {
        Obj.Position = GameCamera.Ins.ToWorld(touchPos);
        collider2D.Material ??= new();
        collider2D.Material.Bounciness = Bounciness;
        this.StartTimer(() => Explode("ShouLeiBomb"), WaitDuration);
        rigidbody2D.AddForce(dir * 50);
        rigidbody2D.AddTorque(Util.Random(-200, 200));
        AudioMgr.Ins.PlaySound("ShouLeiChuXian");
    }

    public void OnContactEnter(Contact contact) => AudioMgr.Ins.PlaySound("ShouLeiPengZhuang");
}

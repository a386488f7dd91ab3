namespace Bonkaro.Game.Fight;

/// <summary>An arrow with a suction cup. It stays where it sticks until the fight ends.</summary>
public sealed class Jian : BaseDart
{
    public required SceneObject objTail;

    public void OnInit() => rigidbody2D.Enabled = collider2D.Enabled = false;

    /// <param name="forceRatio">How far the bow was drawn, from 0 to 1.</param>
    public void Shoot(float forceRatio)
    {
        VibrateTool.VibrateTransient();
        AudioMgr.Ins.PlaySound("GongShoot");
        Obj.SetParent(WeaponMgr.Ins.Obj);
        rigidbody2D.Enabled = collider2D.Enabled = true;
        rigidbody2D.AddRelativeForce(new(0, FullForce * forceRatio));
    }
}

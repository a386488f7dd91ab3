namespace Bonkaro.Game.Fight;

/// <summary>A pencil dart. It is gone after a few seconds, stuck or not.</summary>
public sealed class QianBi : BaseDart
{
    private const float LifeSeconds = 5;

    public void Shoot(Vector2 flyDir)
    {
        Obj.Rotation = flyDir.AngleFromUp();
        Obj.Position = GameCamera.Ins.PointerPos;
        this.StartTimer(() => rigidbody2D.AddRelativeForce(new(0, FullForce)));
        this.StartTimer(Obj.Destroy, LifeSeconds);
    }
}

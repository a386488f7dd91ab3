namespace Bonkaro.Game.Fight;

/// <summary>The sickle: a moon on a stick, which hooks and shoves the doll but never hurts it.</summary>
public sealed class LianDao : BaseSwingWeapon, IPressHandler, IDragHandler, IContactListener
{
    public required SceneObject objDaoRen;

    private Vector2 _preDaoRenPos;

    public void OnPointerDown(PointerEvent pointer) => Pull(pointer.Position);

    public void OnDrag(PointerEvent pointer) => Pull(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    public void OnContactStay(Contact contact)
    {
        if (contact.IsWithDoll)
        {
            Util.Log($"移动距离：{objDaoRen.Position.DistanceTo(_preDaoRenPos)}");
        }
    }

    protected override void FixedTick()
    {
        base.FixedTick();
        _preDaoRenPos = objDaoRen.Position;
    }
}

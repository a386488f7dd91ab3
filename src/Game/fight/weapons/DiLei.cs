namespace Bonkaro.Game.Fight;

/// <summary>A mine: a whoopee cushion that goes off when anything but a wall touches it.</summary>
public sealed class DiLei : BaseBomb, IContactListener
{
    public void OnInit(Vector2 point) => Obj.Position = point;

    public void OnContactEnter(Contact contact)
    {
        if (!contact.IsWithWall)
        {
            Explode("ZhaDanBomb");
        }
    }
}

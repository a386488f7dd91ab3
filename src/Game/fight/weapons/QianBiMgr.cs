namespace Bonkaro.Game.Fight;

/// <summary>The pencil darts: a swipe throws one along it, and a tap throws one at the doll.</summary>
public sealed class QianBiMgr : BaseWeapon
{
    private const float ShortestSwipe = 100;

    public required Template templateQianBi;

    private Vector2 mouseDownPos;

    public override int id => 8;

    protected override void Wield()
    {
        if (Input.PointerPressed)
        {
            Frighten();
            mouseDownPos = Input.PointerPosition;
        }
        else if (IsReleasedOnStage)
        {
            Calm();
            var swipe = Input.PointerPosition - mouseDownPos;
            var direction = swipe.Length() < ShortestSwipe ? FightRole.Ins.TorsoPos - PointerPos : swipe;
            templateQianBi.Instantiate(Obj).Get<QianBi>().Shoot(direction);
        }
    }
}

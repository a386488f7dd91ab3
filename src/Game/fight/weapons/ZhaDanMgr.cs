namespace Bonkaro.Game.Fight;

/// <summary>The time-bomb layer: it drops a time bomb where the finger lifts.</summary>
public sealed class ZhaDanMgr : BaseWeapon
{
    public required Template zhaDanTemplate;

    public override int id => 5;

    protected override void Wield()
    {
        if (IsReleasedOnStage)
        {
            Frighten();
            zhaDanTemplate.Instantiate(Obj).Get<ZhaDan>().OnInit(PointerPos);
        }
    }
}

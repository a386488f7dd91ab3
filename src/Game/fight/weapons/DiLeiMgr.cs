namespace Bonkaro.Game.Fight;

/// <summary>The mine layer: it drops a mine where the finger lifts.</summary>
public sealed class DiLeiMgr : BaseWeapon
{
    public required Template diLeiTemplate;

    public override int id => 4;

    protected override void Wield()
    {
        if (IsReleasedOnStage)
        {
            Frighten();
            diLeiTemplate.Instantiate(Obj).Get<DiLei>().OnInit(PointerPos);
        }
    }
}

namespace Bonkaro.Game.Gameplay;

/// <summary>Holds a doll's before and after pictures until it is told to go.</summary>
public class BaseEndCompare : Component
{
    public List<Sprite> before = [];
    public List<Sprite> after = [];

    public virtual void OnInit() => this.RegHandler(EEndCommpare.UninstallEndCommon, Obj.Destroy);
}

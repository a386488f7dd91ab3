/*
 * Starts the dinosaur's care once its module has loaded: base class first, then doll, then step
 * manager.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>The care of the rubber dinosaur.</summary>
[Module("Care_Role4", ModuleType.Care)]
public sealed class Care4Module : BaseModule
{
    public override void OnLoadFinished(ArgTuple? tuple = null)
    {
        base.OnLoadFinished(tuple);
        CareRole4.Ins.OnInit();
        new Care4StepMgr().OnInit();
    }
}

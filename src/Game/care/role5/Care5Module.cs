/*
 * Sets up the koala's care once the base has finished loading, with the doll initialised before
 * its step manager.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>The care of the plush koala.</summary>
[Module("Care_Role5", ModuleType.Care)]
public sealed class Care5Module : BaseModule
{
    public override void OnLoadFinished(ArgTuple? tuple = null)
    {
        base.OnLoadFinished(tuple);
        CareRole5.Ins.OnInit();
        new Care5StepMgr().OnInit();
    }
}

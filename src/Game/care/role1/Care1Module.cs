/*
 * Sets up the bear once the module has loaded, and then its step manager, whose tools reach it
 * through CareRole1.Ins.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>The care of the rag bear.</summary>
[Module("Care_Role1", ModuleType.Care)]
public sealed class Care1Module : BaseModule
{
    public override void OnLoadFinished(ArgTuple? tuple = null)
    {
        base.OnLoadFinished(tuple);
        CareRole1.Ins.OnInit();
        new Care1StepMgr().OnInit();
    }
}

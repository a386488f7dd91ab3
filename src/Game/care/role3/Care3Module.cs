/*
 * Starts the robot's care once its module has loaded: base class first, then step manager, then
 * doll.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>The care of the tin robot.</summary>
[Module("Care_Role3", ModuleType.Care)]
public sealed class Care3Module : BaseModule
{
    public override void OnLoadFinished(ArgTuple? tuple = null)
    {
        base.OnLoadFinished(tuple);
        new Care3StepMgr().OnInit();
        CareRole3.Ins.OnInit();
    }
}

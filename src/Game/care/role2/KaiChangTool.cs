/*
 * Plays the opening on muBiaoAnim, then frames the whole doll when the next step starts, with the
 * same values that Care2StepMgr sets for the first step.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>The china girl's opening as a step.</summary>
public sealed class KaiChangTool : BaseKaiChangTool
{
    protected override IEnumerable<Wait> Story() =>
        PlayOpening(CareRole2.Ins.muBiaoAnim, BaseStepMgr.OpeningCameraPos, BaseStepMgr.OpeningCameraSize);

    protected override void OnStartNextStep(ArgTuple? tuple)
    {
        base.OnStartNextStep(tuple);
        FrameCamera(Care2StepMgr.WholeDoll, Care2StepMgr.WholeDollSize);
    }
}

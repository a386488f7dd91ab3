namespace Bonkaro.Game.Care.Role2;

/// <summary>An opening as a step, for a scene that holds one. The step engine plays hers by itself, so her list leaves this out.</summary>
public sealed class KaiChangTool : Role2Tool
{
    protected override IEnumerable<Wait> Story()
    {
        var opening = Doll.muBiaoAnim;
        opening.Obj.Active = true;
        CutCamera(BaseStepMgr.OpeningCameraPos, BaseStepMgr.OpeningCameraSize);
        UIMgr.Ins.OnClose<LoadUI>();
        yield return opening.SetAnimation("animation");
        opening.Obj.Destroy();
        EventMgr.Notify(EStep.OnStartNextStep);
    }

    protected override void OnStartNextStep(ArgTuple? tuple)
    {
        base.OnStartNextStep(tuple);
        FrameCamera(Care2StepMgr.WholeDoll, Care2StepMgr.WholeDollSize);
    }
}

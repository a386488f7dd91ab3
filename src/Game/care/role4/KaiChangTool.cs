namespace Bonkaro.Game.Care.Role4;

/// <summary>Plays the opening as a step of its own, for a step list that names it.</summary>
public sealed class KaiChangTool : BaseTool
{
    public static readonly Vector2 StagePos = new(206, 8.5f);

    protected override IEnumerable<Wait> Story()
    {
        var opening = CareRole4.Ins.skeletonKaiChang;
        UIMgr.Ins.OnClose<LoadUI>();
        CutCamera(StagePos, Care4StepMgr.FirstCameraSize);
        opening.Obj.Active = true;
        yield return opening.SetAnimation("animation");

        CutCamera(Care4StepMgr.FirstCameraPos, Care4StepMgr.FirstCameraSize);
        opening.Obj.Destroy();
        EventMgr.Notify(EStep.OnStartNextStep);
    }
}

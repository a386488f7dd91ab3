namespace Bonkaro.Game.Care.Role1;

/// <summary>Plays the bear's opening as a step. The step engine plays it by itself, so no list names this one.</summary>
public sealed class KaiChangTool : BaseTool
{
    protected override IEnumerable<Wait> Story()
    {
        var opening = CareRole1.Ins.roleSkeletonKaiChang;
        UIMgr.Ins.OnClose<LoadUI>();
        opening.Obj.Active = true;
        CutCamera(BaseStepMgr.OpeningCameraPos, BaseStepMgr.OpeningCameraSize);
        CareRole1.Ins.roleLayer.objChongZiHint.ForEach(hint => hint.Active = false);
        yield return opening.SetAnimation("animation");
        opening.Obj.Destroy();
        EventMgr.Notify(EStep.OnStartNextStep);
    }
}

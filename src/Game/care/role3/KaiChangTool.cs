namespace Bonkaro.Game.Care.Role3;

/// <summary>The opening as a step of its own. No step list names it: the step engine plays the opening itself.</summary>
public sealed class KaiChangTool : Role3Tool
{
    public static readonly Vector2 StagePos = new(206, 8.5f);
    public const float ViewSize = 28;

    protected override IEnumerable<Wait> Story()
    {
        UIMgr.Ins.OnClose<LoadUI>();
        CutCamera(StagePos, ViewSize);
        Doll.skeletonKaiChang.Obj.Active = true;
        yield return Doll.skeletonKaiChang.SetAnimation("animation");
        CutCamera(CareRole3.Middle, size: 42);
        Doll.skeletonKaiChang.Obj.Destroy();
        EventMgr.Notify(EStep.OnStartNextStep);
    }
}

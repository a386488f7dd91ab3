namespace Bonkaro.Game.Care.Role4;

/// <summary>Gives the dinosaur a new heart, and lets its chest close over it.</summary>
public sealed class FangXinZangTool : BaseFangXinZangTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole4.Ins;
        yield return FrameCamera(new(3, -1), size: 15);
        yield return PutHeartIn(doll, doll.xinZangTargetPos, doll.skeletonXinZangEffect, wideSize: 35);
        yield return doll.SetAnimation("3_huanxinzang_4_taiaodong");
        doll.SetAnimation("3_huanxinzang_5");
        FinishStep();
    }
}

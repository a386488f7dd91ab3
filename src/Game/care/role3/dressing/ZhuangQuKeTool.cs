namespace Bonkaro.Game.Care.Role3;

/// <summary>Shows the new shell taking off from its launch bay and landing on the doll.</summary>
public sealed class ZhuangQuKeTool : Role3Tool
{
    public required Skeleton skeletonJiJia;

    protected override IEnumerable<Wait> Story()
    {
        Obj.Position = new(-100, 0);
        CutCamera(Obj.Position, size: 30);
        this.StartTimer(() => PlaySound("JiJiaFlyOut"), 3.2f);
        this.StartTimer(() => PlaySound("JiJiaFlyOut"), 3.4f);
        PlaySound("JiJiaDouDong");
        yield return skeletonJiJia.SetAnimation("jijia");

        CutCamera(CareRole3.Middle, CareRole3.WholeView);
        skeletonJiJia.Obj.Destroy();
        PlaySound("JiJiaBianShen");
        yield return Doll.SetAnimation("9_jijia");
        FinishStep();
    }
}

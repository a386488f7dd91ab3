namespace Bonkaro.Game.Care.Role5;

/// <summary>Gives the koala a new heart, which can be heard until the belly is closed.</summary>
public sealed class FangXinZangTool : BaseFangXinZangTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        yield return FrameCamera(default, size: 25);
        yield return PutHeartIn(doll, doll.objXinZangPosOutline, doll.skeletonXinZangEffect, CareRole5.WholeView);
        var firstBeats = doll.SetAnimation("7_xinzan_tiaodong");
        doll.PlayXinZangBGM();
        yield return firstBeats;
        doll.SetAnimation("7_xinzan_tiaodong", loop: true);
        FinishStep();
    }
}

namespace Bonkaro.Game.Care.Role5;

/// <summary>Gives the koala a new brain, and with it its new face.</summary>
public sealed class FangNaoZiTool : BaseFangNaoZiTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        FrameCamera(new(0, 16), size: 22);
        yield return FillBrain(doll, "1_down", doll.penSheGuanTopPoint, doll.penSheGuanBottomPoint, doll.allNaoZiPos);
        doll.UpdateBiaoQing(ShowPaintedHead);
        PlaySound(CareRole5.LaughOf(DecorateDataModel.GetRoleNature(5)));
    }

    // Out of the group of painted layers, which stays hidden until the belly is closed.
    private static void ShowPaintedHead()
    {
        var doll = CareRole5.Ins;
        doll.srTou.Obj.SetParent(doll.Obj);
        doll.srTouBg.Obj.SetParent(doll.Obj);
        Buzz();
    }
}

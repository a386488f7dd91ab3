namespace Bonkaro.Game.Care.Role4;

/// <summary>Fills the dinosaur's head with a new brain, after which it laughs as an angel or as a devil.</summary>
public sealed class FangNaoZiTool : BaseFangNaoZiTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole4.Ins;
        Obj.SetParent(doll.naoZiBirthPoint);
        FrameCamera(new(0, 19.8f), size: 17);
        yield return FillBrain(doll, "5_tougu_down", doll.penSheGuanTopPoint, doll.penSheGuanBottomPoint, doll.allNaoZiPos);

        var nature = DecorateDataModel.GetRoleNature(4);
        doll.SetAnimation(nature == ERoleNature.Angel ? "5_steady2" : "5_steady3").OnComplete(() => Buzz());
        PlaySound(CareRole4.LaughOf(nature));
    }
}

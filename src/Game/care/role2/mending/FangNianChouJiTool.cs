namespace Bonkaro.Game.Care.Role2;

/// <summary>Mixes the filler for her holes, on a table that takes the bath's place.</summary>
public sealed class FangNianChouJiTool : BaseFangNianChouJiTool
{
    /// <summary>The filler chosen last: 0 is clay, 1 sand and 2 crystal.</summary>
    public static int index { get; private set; }

    protected override IEnumerable<Wait> Story()
    {
        var bath = CareRole2.Ins.DianJieYe;
        bath.roleObj.Active = bath.dianJieYe.Obj.Active = bath.dianJieYeDi.Active = false;
        Obj.Position = CareRole2.Ins.role2Location.nianChouJiTran.Position;
        GameCamera.Ins.ResizeCamera(16.2f);
        GameCamera.Ins.FocusTo(new Vector2(63, -1.7f), duration: 0);
        yield return PickCard();
        SelectedIndex = Util.GetSpriteNameIndex(PickedCard);
        index = SelectedIndex - 1;
        yield return FrameCamera(new(63, -2.4f), size: 10.5f);
        yield return Mix(index);
        FinishStep();
    }
}

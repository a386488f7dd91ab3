namespace Bonkaro.Game.Care.Role5;

/// <summary>Opens the koala's head and takes the old brain out.</summary>
public sealed class QuNaoZiTool : BaseQuNaoZiTool
{
    private int _ups;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        doll.SetAnimation("1_steady");
        yield return FrameCamera(new(0, 16), size: 22);
        yield return LiftSkull(doll, "1_up", doll.objNaoGaiOutline, doll.objNaoGaiHintHand);
        yield return GripBrain(doll.objNaoZiOutline, doll.objBoneJiuNaoZi);
        this.StartTimer(() => Buzz("BaChuFeiJi"), 1.4f);
        yield return doll.SetAnimation("1_quchu");
        PutAway();
    }

    // The first "up" is the cap coming loose, the second the end of its lift.
    protected override void OnLiftEvent(string eventName)
    {
        if (eventName != "up")
        {
            return;
        }

        _ups++;
        if (_ups == 1)
        {
            Buzz("KaiNaoKe");
        }

        IsLifted = _ups == 2;
    }
}

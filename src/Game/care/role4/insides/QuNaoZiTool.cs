/*
 * Waits in turn for the skull to be lifted, the old brain to be gripped and the doll's removal
 * clip to end, then puts the tool away.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Opens the dinosaur's head and takes out its stale brain.</summary>
public sealed class QuNaoZiTool : BaseQuNaoZiTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole4.Ins;
        yield return FrameCamera(new(0, 16), size: 20);
        yield return LiftSkull(doll, "5_tougu_up", doll.objNaoGaiOutline, doll.objNaoGaiHintHand);
        yield return GripBrain(doll.objNaoZiOutline, doll.objJiuNaoZi);
        PlaySound("JiaXinZang");
        yield return doll.SetAnimation("5_jiachu_naozi");
        PutAway();
    }

    protected override void OnLiftEvent(string eventName)
    {
        // Once the end event has set the flag, later events leave it set.
        IsLifted |= eventName == "end";
        if (eventName == "sound2")
        {
            Buzz("KaiNaoKe");
        }
    }
}

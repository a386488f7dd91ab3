/*
 * Brings a clamp, which is fixed in curProp and not picked by the player, to the heart's outline
 * and lets the removal clip carry it off.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Pulls the old heart out with a clamp.</summary>
public sealed class QuXinZangTool : BaseTool
{
    public required BaseProp curProp;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        yield return FrameCamera(default, size: 25);
        curProp.OnInit();
        yield return SlideIn();
        yield return ReachHint(doll.objXinZangPosOutline, within: 2);

        PlaySound("JiaXinZang");
        curProp.InWorking = true;
        Ride(doll.boneJiuXinZang);
        // The timer runs beside the clip, so the buzz falls 1.5 seconds into it.
        this.StartTimer(() => Buzz("XinZangBaChu"), 1.5f);
        yield return doll.SetAnimation("7_quchu_xinzang");
        FinishStep();
    }
}

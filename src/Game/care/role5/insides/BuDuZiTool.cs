/*
 * Lets the player drag the belly skin to its outline, then swaps the skeleton for the painted
 * layers and stops the heartbeat that FangXinZangTool began.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Puts the belly back. From then on the koala is shown by its painted layers.</summary>
public sealed class BuDuZiTool : BaseTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        DragTarget = doll.srDuPi.Obj;
        Park();
        DragTarget.Active = true;
        yield return FrameCamera(default, CareRole5.WholeView);
        doll.objDuZiOutline.Active = true;
        yield return SlideIn();
        yield return Reach(doll.objDuZiOutline, within: 2);
        PlaySound("JiaMianHua");
        yield return DragTarget.TweenMove(doll.objDuZiOutline.Position, 0.4f);

        Buzz();
        // No wait separates showing the layers from hiding the skeleton, so the koala is not
        // missing for a frame.
        doll.objPenSeLayers.Active = true;
        doll.MainSkeleton.Obj.Active = doll.objDuZiOutline.Active = false;
        FinishStep();
        doll.StopXinZangBGM();
    }
}

/*
 * Has a picked cutter brought to the torn arm, then runs it along the doll's cutting path by
 * itself, after which the arm falls, fades and is destroyed.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Cuts the torn arm off along the curve of the shoulder.</summary>
public sealed class QieGeBoTool : BaseCutterTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole4.Ins;
        var (arm, dots) = (doll.geBoOutline, doll.geBoOutline.Get<PolygonOutline>());
        // Not awaited yet, so the camera can move while the card is being picked.
        var framed = FrameCamera(new(-11, 0.67f), size: 17);
        yield return PickCard();
        yield return framed;
        TakeCutter();
        yield return SlideIn();
        dots.Enabled = true;
        yield return Reach(arm, within: 3);

        dots.Enabled = false;
        doll.qieGePath.Reverse();
        // The tool is put on the first point, so the tween takes only the points after it.
        Obj.Position = doll.qieGePath[0].Position;
        arm.Get<SpriteRenderer>().SortingLayer = SortingLayer.Other;
        Prop.InWorking = true;
        yield return Obj.TweenPath([.. doll.qieGePath.Skip(1).Select(point => point.Position)], 2, smooth: true).Eased(Ease.Linear);

        Prop.InWorking = false;
        MoveOut();
        arm.TweenRotate(40, 0.8f);
        // A delay of 0.6 and a fade of 0.2 end together with the fall of 0.8.
        arm.TweenOpacity(0, 0.2f).Delayed(0.6f);
        yield return arm.TweenMoveY(GameCamera.Ins.GetPos(0, -1).Y, 0.8f);
        FinishStep();
        arm.Destroy();
    }
}

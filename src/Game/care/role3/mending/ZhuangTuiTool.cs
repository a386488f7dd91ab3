/*
 * Fits the new leg in two drags: first the leg itself is brought to the hip, then the tool to its
 * screw. DragTarget says which of them the player moves, so it must change before each SlideIn.
 * The picked tool decides whether the screw turns by itself or by holding, and both ways leave the
 * leg at angle 0.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Hangs the new leg on the hip and screws it straight.</summary>
public sealed class ZhuangTuiTool : Role3Tool
{
    /// <summary>
    /// The leg hangs at this angle until screwed. By hand it turns from -11 to -1, which is 10
    /// degrees at 5 a second, or 2 seconds of holding.
    /// </summary>
    private const float LooseAngle = -11;
    private const float TightAngle = -1;
    private const float DegreesPerSecond = 5;

    private static SceneObject Leg => Doll.objNewTui;

    protected override IEnumerable<Wait> Story()
    {
        Doll.srNewTui.SortingLayer = SortingLayer.Role;
        Doll.srNewTui.Order = 0;
        Leg.Active = true;
        yield return FrameCamera(new(0, -12), size: 22);
        Doll.newTuiOutline.Active = true;
        DragTarget = Leg;
        yield return SlideIn(posY: -0.1f);
        yield return ReachHint(Doll.newTuiOutline, within: 2);

        PlaySound("ZhuangTui");
        // Not awaited, but it lasts as long as the move below, so the leg arrives already tilted.
        Leg.TweenRotate(LooseAngle, 0.5f);
        yield return Leg.TweenMove(Doll.newTuiOutline.Position, 0.5f);
        Doll.objTuiLuoSi.Active = true;
        Buzz();

        // Gives the drag back to the tool, now that the leg is in place.
        DragTarget = Obj;
        yield return PickProp();
        yield return SlideIn(posY: -0.3f);
        yield return ReachHint(Doll.objTuiLuoSiOutline, within: 1, snap: true);
        yield return StartRoutine(Prop.Name.Contains("DianDongLuoSiDao") ? ScrewByMotor() : ScrewByHand());
        FinishAndLeave();
    }

    private IEnumerable<Wait> ScrewByMotor()
    {
        Prop.InWorking = true;
        yield return Leg.TweenRotate(0, 2);
    }

    private IEnumerable<Wait> ScrewByHand()
    {
        Hud?.ShowWuXianShou();
        yield return Hold(StartRoutine(TurnWhileWorking()), WorkWhile);
        Hud?.HideWuXianShou();
    }

    // The angle stays signed, so that no frame is long enough to carry it round past the mark.
    private IEnumerable<Wait> TurnWhileWorking()
    {
        // Time counts only while the prop is working, so letting go pauses the turn and keeps the
        // angle reached.
        while (Leg.LocalRotation < TightAngle)
        {
            yield return Wait.Until(() => Prop.InWorking);
            Leg.LocalRotation += DegreesPerSecond * Clock.Delta;
        }

        // Closes the last degree or so, whatever the final frame added.
        Leg.LocalRotation = 0;
    }
}

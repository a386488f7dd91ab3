/*
 * Brings the saw to the root of the broken leg, plays the sawing clip, then lets the leg fall
 * while the saw leaves.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Saws the broken leg off.</summary>
public sealed class QieTuiTool : Role3Tool
{
    protected override IEnumerable<Wait> Story()
    {
        CutCamera(CareRole3.Middle, Care3StepMgr.FirstCameraSize);
        yield return Wait.Seconds(1);
        yield return FrameCamera(new(-3, -9.5f), size: 35);
        Doll.objLeftTuiOutline.Active = true;
        yield return PickProp();
        yield return FrameCamera(new(-3, -15), size: 18);
        yield return SlideIn(posY: -0.6f);
        yield return Reach(Doll.objLeftTuiGenBu, within: 3);

        Doll.objLeftTuiOutline.Active = false;
        // The saw may arrive from up to 3 units off, so it is set exactly on the cut before the
        // clip starts.
        Obj.Position = Doll.objLeftTuiGenBu.Position;
        Prop.InWorking = true;
        Buzz();
        yield return Doll.SetAnimation("1_qietui");

        Prop.InWorking = false;
        // Not awaited: the saw moves out while the leg drops, so the step ends with FinishStep
        // alone.
        MoveOut();
        yield return Doll.SetAnimation("1_diaoluo");
        FinishStep();
    }
}

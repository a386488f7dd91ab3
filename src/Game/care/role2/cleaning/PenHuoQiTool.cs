/*
 * Waits for a prop, has the dirty hair layer cleaned with it, and removes that layer before
 * finishing the step.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Burns or cuts her matted hair away.</summary>
public sealed class PenHuoQiTool : CleaningTool
{
    protected override IEnumerable<Wait> Story()
    {
        Doll.role2.Active = true;
        yield return FrameDoll();
        yield return PickProp();
        if (Prop is PenHuoQi)
        {
            // Moves the view for this prop alone.
            GameCamera.Ins.FocusTo(new Vector2(1.8f, 23));
        }

        yield return Clean(Body.touFa_Zang, Body.touFaLunKuo);
        Body.touFa_Zang.Remove();
        FinishStep();
    }
}

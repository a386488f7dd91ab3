/*
 * Switches both of her figures on, then lets the picked prop cover the QingJieJiCeng layer before
 * finishing the step.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Sprays her with cleaning agent.</summary>
public sealed class QingJieJiTool : CleaningTool
{
    protected override IEnumerable<Wait> Story()
    {
        Doll.role2.Active = Doll.roleAnim.Obj.Active = true;
        yield return FrameDoll();
        yield return PickProp();
        yield return CleanAllOver(Body.QingJieJiCeng);
        FinishStep();
    }
}

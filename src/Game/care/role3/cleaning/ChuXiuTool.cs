/*
 * Rubs the rust sprite away with the picked prop, with an outline as guide.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Scrubs the rust off the frame.</summary>
public sealed class ChuXiuTool : Role3Tool
{
    protected override IEnumerable<Wait> Story()
    {
        yield return FrameDoll();
        Doll.objTieXiuOutline.Active = true;
        yield return PickProp();
        yield return SlideIn();
        StartViewAdapting();
        yield return Rub(Doll.srTieXiu, outline: Doll.objTieXiuOutline);
        // Switches the whole object off, so that no speck left by the rubbing shows in later
        // steps.
        Doll.srTieXiu.Obj.Active = false;
        FinishAndLeave();
    }
}

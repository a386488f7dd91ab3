/*
 * Cuts straight to the whole koala and shows its outline, then washes the cleaner layer in with
 * the prop the player picks.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Spreads cleaner all over the koala.</summary>
public sealed class QingJieJiTool : BaseWashTool
{
    protected override SceneObject Outline => CareRole5.Ins.objQuanShenOutline;

    protected override IEnumerable<Wait> Story()
    {
        CutCamera(default, CareRole5.WholeView);
        Outline.Active = true;
        yield return PickProp();
        yield return Wash(CareRole5.Ins.srQingJieJi);
    }
}

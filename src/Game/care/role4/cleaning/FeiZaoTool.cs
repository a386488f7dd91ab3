/*
 * Frames the whole doll, then makes the soap the current prop and initialises it before Wash
 * starts on the doll's soap layer.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Soaps the dinosaur all over.</summary>
public sealed class FeiZaoTool : BaseWashTool
{
    public required BaseProp xiangZao;

    protected override SceneObject Outline => CareRole4.Ins.objQuanShenMiaoBian;

    protected override bool IsFollowed => true;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(CareRole4.Middle, CareRole4.WholeView);
        CurUseProp = xiangZao;
        xiangZao.OnInit();
        yield return Wash(CareRole4.Ins.feiZaoYin);
    }
}

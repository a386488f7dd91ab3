/*
 * Sets the order of the dinosaur's care as a list of tool type names, and the camera view for its
 * first step.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>The dinosaur's steps, in play order.</summary>
public sealed class Care4StepMgr : BaseStepMgr
{
    public const float FirstCameraSize = 28;

    public static readonly Vector2 FirstCameraPos = new(6, 8.5f);

    public override void OnInit()
    {
        base.OnInit();
        step1GameCameraSize = FirstCameraSize;
        step1GameCameraPos = FirstCameraPos;
        // nameof gives the bare type name without its namespace, so an entry such as PenSeTool is
        // the same string as in the robot's list. Each part is taken out before its replacement
        // goes in.
        stepList.AddRange(
            nameof(BaYiWuTool), nameof(SaiYanJingTool),
            nameof(FeiZaoTool), nameof(ShuaZiTool), nameof(CaGanTool),
            nameof(QuXinZangTool), nameof(FangXinZangTool),
            nameof(QieJiaoTiaoTool), nameof(TieJiaoTiaoTool), nameof(JiaReJiaoTiaoTool), nameof(DaMoJiaoTiaoTool),
            nameof(QuNaoZiTool), nameof(FangNaoZiTool),
            nameof(QieGeBoTool), nameof(YaSuoJiTool), nameof(ZhuangGeBoTool),
            nameof(ChosePiFuTool), nameof(PenSeTool),
            nameof(ChoseYanJingTool), nameof(ChoseXiongShiTool), nameof(ChoseTouShiTool), nameof(ChoseBeiShiTool));
    }
}

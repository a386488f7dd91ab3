/*
 * Fills the step list with the class names of the tools, and starts the first step with the camera
 * at the origin, wide enough for the whole doll.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>The koala's steps, in play order.</summary>
public sealed class Care5StepMgr : BaseStepMgr
{
    public override void OnInit()
    {
        base.OnInit();
        step1GameCameraPos = Vector2.Zero;
        step1GameCameraSize = CareRole5.WholeView;
        // QingJieJiTool and ShuaZiTool have to stay right behind ChuMeiTool, which skips the
        // following step twice when the electric roller is used.
        stepList.AddRange(
        [
            nameof(ChuMeiTool), nameof(QingJieJiTool), nameof(ShuaZiTool), nameof(CaGanTool), nameof(HongGanTool),
            nameof(BaErDuoTool), nameof(ZuoErDuoTool), nameof(ZhuangErDuoTool), nameof(XiuMeiMaoTool),
            nameof(TieWangGeTool), nameof(FangNianChouJiTool), nameof(TuMoNiZiTool), nameof(DaMoNiZiTool),
            nameof(JiaMianHuaTool), nameof(FengGeBoTool), nameof(QuNaoZiTool), nameof(FangNaoZiTool),
            nameof(KaiDuPiTool), nameof(QuXinZangTool), nameof(FangXinZangTool), nameof(BuDuZiTool),
            nameof(ChosePiFuTool), nameof(ChoseErDuoTool), nameof(PenSeTool),
            nameof(ChoseYanJingTool), nameof(ChoseXiongShiTool), nameof(ChoseTouShiTool), nameof(ChoseBeiShiTool),
        ]);
    }
}

/*
 * Sets the order of the robot's care as a list of tool type names, along with the camera view for
 * the first step. Later tools lean on what earlier ones leave behind.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>The tin robot's steps: strip it to the frame, mend that, and give it a new shell.</summary>
public sealed class Care3StepMgr : BaseStepMgr
{
    /// <summary>
    /// The opening and the leg-sawing step cut to this size too, so the view does not jump between
    /// them.
    /// </summary>
    public const float FirstCameraSize = 42;

    public override void OnInit()
    {
        base.OnInit();
        step1GameCameraSize = FirstCameraSize;
        step1GameCameraPos = CareRole3.Middle;
        // Order matters: ZuoTuiTool switches on the new leg that DaMoTuiTool sands and
        // ZhuangTuiTool then hangs on the hip.
        stepList.AddRange(
            nameof(QieTuiTool),
            nameof(ChaiKeTool),
            nameof(ShaChongTool),
            nameof(ChuXiuTool),
            nameof(NingTouTool),
            nameof(ZuoTuiTool),
            nameof(DaMoTuiTool),
            nameof(ZhuangTuiTool),
            nameof(QuNaoZiTool),
            nameof(FangNaoZiTool),
            nameof(QuXinZangTool),
            nameof(FangXinZangTool),
            nameof(ZhuangQuKeTool),
            nameof(ChoseQuKeTool),
            nameof(PenSeTool),
            nameof(ChoseYanJingTool),
            nameof(ChoseXiongShiTool),
            nameof(ChoseTouShiTool),
            nameof(ChoseBeiShiTool));
    }
}

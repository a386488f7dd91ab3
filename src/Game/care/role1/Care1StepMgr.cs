/*
 * Sets the camera of the first step and fills the base class's list with tool class names.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>The bear's steps, in play order.</summary>
public sealed class Care1StepMgr : BaseStepMgr
{
    public override void OnInit()
    {
        base.OnInit();
        step1GameCameraSize = 24;
        step1GameCameraPos = new(0, 28);
        // DaNaoTool turns the bear to its back and FengNaoZiTool sews there without turning it
        // itself, so these two must keep their order.
        stepList.AddRange(
            nameof(QuChongTool),
            nameof(MaoJinTool),
            nameof(FengGeBoTool),
            nameof(FengDuZiTool),
            nameof(DaNaoTool),
            nameof(FengNaoZiTool),
            nameof(ChosePiFuTool),
            nameof(ChoseYanJingTool),
            nameof(HuDieJieTool),
            nameof(PenSeTool));
    }
}

/*
 * Sets the camera of the first step and lists the tool class names for the base class. The framing
 * of the whole doll is public because KaiChangTool goes back to it after the opening.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>The china girl's steps, in play order.</summary>
public sealed class Care2StepMgr : BaseStepMgr
{
    public const float WholeDollSize = 35;

    public static readonly Vector2 WholeDoll = new(0, 21.2f);

    public override void OnInit()
    {
        base.OnInit();
        step1GameCameraPos = WholeDoll;
        step1GameCameraSize = WholeDollSize;
        // ChuPaoMoTool raises the foam that ChongXiAndCaGanTool washes off, so the rinse has to
        // come after it.
        stepList.AddRange(
        [
            nameof(GuFengJiTool), nameof(PenHuoQiTool), nameof(QingJieJiTool), nameof(ChuPaoMoTool), nameof(ChongXiAndCaGanTool),
            nameof(DianJieYeTool), nameof(GengHuanXinZangTool),
            nameof(TieWangGeTool), nameof(FangNianChouJiTool), nameof(TuMoNiZiTool), nameof(DaMoTool),
            nameof(GengHuanNaoZiTool), nameof(FangRuNaoZiTool),
            nameof(TuiBuTool), nameof(ZhiZuoCanQueBuWeiTool), nameof(PaoGuangTool), nameof(AnZhuangShouTuiTool),
            nameof(GengHuanYanJIngTool), nameof(ChoseXiongShiTool), nameof(ChoseTouShiTool), nameof(ChoseBeiShiTool),
            nameof(TouBuZhuangShiTool), nameof(PenSeTool),
        ]);
    }
}

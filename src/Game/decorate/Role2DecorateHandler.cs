/*
 * Registers the doll's cards and X-ray viewer, lets the base restore her saved choices, and then
 * swaps her damaged parts for whole ones. Her hair needs a second step after the options are
 * restored, because the wig index is a static that outlives a try-on. Last, the skeleton is cut
 * down to a heart that is drawn and masked like the brains, and the loading screen is closed.
 */
using Bonkaro.Game.Care.Role2;

namespace Bonkaro.Game.Decorate;

/// <summary>Makes the china girl ready for the dressing room.</summary>
public sealed class Role2DecorateHandler : BaseDecorateHandler
{
    private const float XRayZoom = 1.6f;

    private CareRole2 Doll => Obj.Get<CareRole2>();

    public override void OnInit()
    {
        Offer(DecorateTypes.Cardiac, nameof(GengHuanXinZangTool));
        Offer(DecorateTypes.Filler, nameof(FangRuNaoZiTool));
        Offer(DecorateTypes.Eyeball, nameof(GengHuanYanJIngTool));
        Offer(DecorateTypes.Front, nameof(ChoseXiongShiTool));
        Offer(DecorateTypes.Head, nameof(ChoseTouShiTool));
        Offer(DecorateTypes.Back, nameof(ChoseBeiShiTool));
        Offer(DecorateTypes.Hair, nameof(TouBuZhuangShiTool));
        Offer(DecorateTypes.Coloring, nameof(PenSeTool));
        // Set before the base's OnInit, since that opens the card row, which chooses a card by
        // itself and so reaches the code that hides the viewer.
        _xGuangJi = Doll.XGuangJi;
        Doll.ChangeTou();
        base.OnInit();
        ShowHerMended(Doll.role2Layer);
        PutHeartUnderXRay();
        // LoadProgress restores no skin here, so RestoreSkin, which would otherwise close the
        // loading screen, does not run and the handler has to do it.
        CloseLoadingScreen();
    }

    protected override void LoadProgress()
    {
        base.LoadProgress();
        var body = Doll.role2Layer;
        RestoreOption(nameof(GengHuanYanJIngTool), body.yanQiu);
        RestoreOption(nameof(ChoseXiongShiTool), body.xiongList);
        RestoreOption(nameof(ChoseTouShiTool), body.touList);
        RestoreOption(nameof(ChoseBeiShiTool), body.beiList);
        RestoreOption(nameof(TouBuZhuangShiTool), body.touFa);
        RestorePaintedHair();
    }

    // The wig picked last may have been tried on and not kept, and would then be worn over the saved one.
    private void RestorePaintedHair()
    {
        // With nothing saved this gives 0, so wig 0 is put on; a saved -1 means no wig and hides
        // the hair.
        int saved = Saved.GetValueOrDefault(nameof(TouBuZhuangShiTool));
        if (saved < 0)
        {
            Doll.HideTouFa();
            return;
        }

        // ChangeTouFa is given no index, so the static must be set before the call.
        Care2Module.TouFaIndex = saved;
        Doll.ChangeTouFa();
    }

    private static void ShowHerMended(Role2Layer body)
    {
        SceneObject[] damage =
            [body.wuGou.Obj, body.tieXiu.Obj, body.touFa_Zang.Obj, body.xinZang, body.tui_Po, body.dianXian_Huai, .. body.laJiTranList];
        Array.ForEach(damage, obj => obj.Active = false);
        body.jueseObj.Active = body.tui_Wan.Active = body.PenSeBG.Active = body.zuoShou.Active = true;
    }

    // Here the skeleton only shows her heart, and only on the X-ray's screen, as the brains are shown.
    private void PutHeartUnderXRay()
    {
        Doll.roleAnim.Part("body").Active = false;
        Doll.roleAnim.Part("heart").LocalScale = new(XRayZoom);
        var skeleton = Doll.roleAnim.Obj.Get<SortingGroup>();
        var brains = Doll.role2Layer.allNaoZi[0].Obj.Parent!.Get<SortingGroup>();
        // Layer, order and mask are copied together, as the heart must be drawn where the brains
        // are and be cut off by the same mask. The parent of the first brain has to carry the
        // SortingGroup.
        skeleton.SortingLayer = brains.SortingLayer;
        skeleton.Order = brains.Order;
        skeleton.MaskedBy = brains.MaskedBy;
    }
}

using Bonkaro.Game.Care.Role4;

namespace Bonkaro.Game.Decorate;

/// <summary>Dresses the rubber dinosaur up.</summary>
public sealed class Role4DecorateHandler : BaseDecorateHandler
{
    /// <summary>The dinosaur stands this far back on the podium, so that the row of tabs is clear of its chest.</summary>
    public static readonly Vector2 Stand = new(0, 2.2f);

    /// <summary>The skin that is on, or 0 when none was ever chosen.</summary>
    public static int PiFuIndex { get; set; }

    private CareRole4 Doll => Obj.Get<CareRole4>();

    public override void OnInit()
    {
        Offer(DecorateTypes.Eyeball, nameof(ChoseYanJingTool));
        Offer(DecorateTypes.Front, nameof(ChoseXiongShiTool));
        Offer(DecorateTypes.Hair, nameof(ChoseTouShiTool));
        Offer(DecorateTypes.Back, nameof(ChoseBeiShiTool));
        Offer(DecorateTypes.Coloring, nameof(PenSeTool));
        Offer(DecorateTypes.Skin, nameof(ChosePiFuTool));
        Offer(DecorateTypes.Filler, nameof(ChangeNaoZiTool));
        Offer(DecorateTypes.Cardiac, nameof(ChangeXinZangTool));
        base.OnInit();

        Doll.ShowPaintedBody();
        Obj.Position = Stand;
        Room.SetY(Room.Position.Y - 20);
        Room.LocalScale = new(3);
        GameCamera.Ins.FocusReset(0);
        GameCamera.Ins.ResizeCamera(36, 0);
    }

    protected override void LoadProgress()
    {
        base.LoadProgress();
        RestoreOption(nameof(ChoseYanJingTool), Doll.allYanJing);
        RestoreOption(nameof(ChoseXiongShiTool), Doll.allXiongBuZhuangShi);
        RestoreOption(nameof(ChoseTouShiTool), Doll.allTouShi);
        RestoreOption(nameof(ChoseBeiShiTool), Doll.allBeiBuZhuangShi);
        PiFuIndex = RestoreSkin(nameof(ChosePiFuTool), Doll.ChangePiFu) ?? 0;
        Doll.UpdateBiaoQing();
    }
}

/*
 * Registers the koala's cards, lets the base restore the saved choices, and then replaces the
 * skeleton on show with the painted layers. Camera and room are set after that, to fit the whole
 * figure. While the handler lives, an event can also switch the optional angel eyes on or off.
 */
using Bonkaro.Game.Care.Role5;

namespace Bonkaro.Game.Decorate;

/// <summary>Dresses up the koala.</summary>
public sealed class Role5DecorateHandler : BaseDecorateHandler
{
    public SceneObject? objAngelYanQiu;

    /// <summary>The number of the koala's skin, or 0 when none is saved.</summary>
    public static int PiFuIndex { get; set; }

    private CareRole5 Doll => Obj.Get<CareRole5>();

    public override void OnInit()
    {
        Offer(DecorateTypes.Ear, nameof(ChoseErDuoTool));
        Offer(DecorateTypes.Coloring, nameof(PenSeTool));
        Offer(DecorateTypes.Eyeball, nameof(ChoseYanJingTool));
        Offer(DecorateTypes.Front, nameof(ChoseXiongShiTool));
        Offer(DecorateTypes.Head, nameof(ChoseTouShiTool));
        Offer(DecorateTypes.Back, nameof(ChoseBeiShiTool));
        Offer(DecorateTypes.Filler, nameof(ChangeNaoZiTool));
        Offer(DecorateTypes.Cardiac, nameof(ChangeXinZangTool));
        Offer(DecorateTypes.Skin, nameof(ChosePiFuTool));
        base.OnInit();

        GameCamera.Ins.FocusTo(new Vector2(0, 5), 0);
        GameCamera.Ins.ResizeCamera(CareRole5.WholeView, 0);
        Doll.MainSkeleton.Obj.Active = false;
        Doll.objPenSeLayers.Active = true;
        Room.Position = new(0, 13);
        Room.LocalScale = new(3);
        // With no angel eyes assigned, the null-conditional assignment does nothing and does not
        // even read the tuple.
        this.RegHandler(E.OnShowAngelYanQiu, tuple => objAngelYanQiu?.Active = tuple.Get<bool>());
    }

    protected override void LoadProgress()
    {
        base.LoadProgress();
        RestoreOption(nameof(ChoseYanJingTool), Doll.allYanQiu);
        RestoreOption(nameof(ChoseXiongShiTool), Doll.allXiongShi);
        RestoreOption(nameof(ChoseTouShiTool), Doll.allTouShi);
        RestoreOption(nameof(ChoseBeiShiTool), Doll.allBeiShi);
        // RestoreSkin returns null when nothing is saved, and the static is then reset to 0, so a
        // skin from an earlier visit does not linger.
        PiFuIndex = RestoreSkin(nameof(ChosePiFuTool), Doll.ChangePiFu) ?? 0;
        // The explicit -1 keeps "nothing saved" apart from a saved 0, which the default of
        // GetValueOrDefault would not.
        Doll.ChangeErDuo(Saved.GetValueOrDefault(nameof(ChoseErDuoTool), -1));
        Doll.UpdateBiaoQing();
    }
}

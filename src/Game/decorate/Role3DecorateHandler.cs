/*
 * Registers the robot's cards, lets the base restore the saved choices, and then sets camera, pose
 * and room for the whole figure. The damage is hidden and the painted layers are shown through
 * their parent objects, so a layer moved to another parent would no longer follow.
 */
using Bonkaro.Game.Care.Role3;

namespace Bonkaro.Game.Decorate;

/// <summary>Dresses up the tin robot.</summary>
public sealed class Role3DecorateHandler : BaseDecorateHandler
{
    private static CareRole3 Doll => CareRole3.Ins;

    public override void OnInit()
    {
        Offer(DecorateTypes.Skin, nameof(ChoseQuKeTool));
        Offer(DecorateTypes.Coloring, nameof(PenSeTool));
        Offer(DecorateTypes.Eyeball, nameof(ChoseYanJingTool));
        Offer(DecorateTypes.Front, nameof(ChoseXiongShiTool));
        Offer(DecorateTypes.Head, nameof(ChoseTouShiTool));
        Offer(DecorateTypes.Back, nameof(ChoseBeiShiTool));
        Offer(DecorateTypes.Filler, nameof(ChangeNaoZiTool));
        Offer(DecorateTypes.Cardiac, nameof(ChangeXinZangTool));
        base.OnInit();

        GameCamera.Ins.FocusTo(new Vector2(0, -8), 0);
        GameCamera.Ins.ResizeCamera(CareRole3.WholeView, 0);
        Doll.SetAnimation("9_steady");
        // Switching off a parent hides its whole group in one go; the insect list needs at least
        // one entry for this to work.
        Doll.objQuKeOutline.Parent!.Active = Doll.allChongZi[0].Parent!.Active = Doll.srTieXiu.Obj.Parent!.Active = false;

        // With no shell saved, nothing else would bring the painted layers out.
        Doll.srTou.Obj.Parent!.Active = true;
        Room.Position = new(0, 7.5f);
        Room.LocalScale = new(2.75f);
    }

    protected override void LoadProgress()
    {
        base.LoadProgress();
        RestoreOption(nameof(ChoseYanJingTool), Doll.allYanQiu);
        RestoreOption(nameof(ChoseXiongShiTool), Doll.allXiongShi);
        RestoreOption(nameof(ChoseTouShiTool), Doll.allTouShi);
        RestoreOption(nameof(ChoseBeiShiTool), Doll.allBeiShi);
        // This call also closes the loading screen, at once when no shell is saved and otherwise
        // when ChangePiFu reports back. The returned number is dropped because this handler keeps
        // no skin index.
        RestoreSkin(nameof(ChoseQuKeTool), Doll.ChangePiFu);
        Doll.WearNature();
    }
}

namespace Bonkaro.Game.Care.Role3;

/// <summary>Puts a new heart into the chest.</summary>
public sealed class FangXinZangTool : Role3Tool
{
    public required List<Sprite> allXinZang;
    public required SpriteRenderer srXinZang;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameChest();
        yield return PickCard();
        var heart = srXinZang.Sprite = allXinZang[Util.GetSpriteNameIndex(PickedCard) - 1];
        srXinZang.Obj.Active = true;
        yield return SlideIn();
        yield return ReachHint(Doll.xinZangTargetPos, within: 1, snap: true);

        GameCamera.Ins.FocusTo(CareRole3.Middle);
        GameCamera.Ins.ResizeCamera(38, 0.7f);
        Doll.MainSkeleton.ChangeSkin("xinzang", heart);
        srXinZang.Obj.Active = false;
        Buzz("JiaXinZang");
        PlaySound("XinTiao");
        yield return Doll.SetAnimation("8_xinzang_tiaodong");

        Doll.SetAnimation("8_xinzang_close");
        PlaySound("KaiXinFang");
        Doll.skeletonXinZangJiHuo.SetAnimation("animation");
        FinishStep();
    }
}

namespace Bonkaro.Game.Care;

/// <summary>Puts the chosen heart into the open chest.</summary>
public abstract class BaseFangXinZangTool : BaseTool
{
    public List<Sprite> allXinZang = [];
    public SpriteRenderer srXinZang = null!;

    /// <summary>From the cards to the moment when the heart is on the doll's slot and the camera begins to draw back.</summary>
    /// <param name="effect">Plays once the camera has drawn back to <paramref name="wideSize"/>.</param>
    protected Wait PutHeartIn(ICareRole doll, SceneObject target, Skeleton effect, float wideSize) =>
        StartRoutine(PutIn(doll, target, effect, wideSize));

    /// <summary>The same without the camera.</summary>
    protected IEnumerable<Wait> CarryHeartIn(ICareRole doll, SceneObject target)
    {
        yield return PickCard();
        srXinZang.Sprite = allXinZang[Util.GetSpriteNameIndex(PickedCard) - 1];
        srXinZang.Obj.Active = true;
        yield return SlideIn();
        yield return ReachHint(target, within: 1, snap: true);

        doll.MainSkeleton.ChangeSkin("xinzang", srXinZang.Sprite);
        doll.MainSkeleton.Part("xinzang").Active = true;
        srXinZang.Obj.Active = false;
        Buzz("JiaXinZang");
        PlaySound("XinTiao");
    }

    private IEnumerable<Wait> PutIn(ICareRole doll, SceneObject target, Skeleton effect, float wideSize)
    {
        yield return StartRoutine(CarryHeartIn(doll, target));
        GameCamera.Ins.FocusReset(0.7f);
        GameCamera.Ins.ResizeCamera(wideSize, 0.7f, IfStillHere(() => effect.SetAnimation("animation")));
    }
}

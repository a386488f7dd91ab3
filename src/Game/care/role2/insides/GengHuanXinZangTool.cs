/*
 * Story either sets up the X-ray, where each card calls Swap, or plays PullOut and then PutIn as
 * one sequence. SelectedIndex holds the number of the chosen card, and ChosenHeart reads the
 * matching renderer from it, so it has to be set before that property is used. The loose heart
 * lends its sprite to the skeleton's "xinzang" skin, which is how the choice shows in her own
 * clips.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Pulls her old heart out and puts a chosen one in. In the dressing room each pick swaps it under the X-ray.</summary>
public sealed class GengHuanXinZangTool : Role2Tool
{
    public required SceneObject qianZi;

    /// <summary>The new hearts, in card order.</summary>
    public required List<SpriteRenderer> xinZangList;

    /// <summary>Pulling (a loop), a heart coming out or going in, and beating (a loop).</summary>
    public required List<AudioClip> xinZangListClip;

    private const string Beat = "5_xinzang_4_tiaodong";

    private static readonly Vector2 Chest = new(1.4f, 25.7f);

    // The recorded choice is the card's number, counted from 1.
    private SpriteRenderer ChosenHeart => xinZangList[SelectedIndex - 1];

    /// <summary>
    /// Concat starts PutIn only once PullOut has run to its end.
    /// </summary>
    protected override IEnumerable<Wait> Story() => IsDecorating ? LookInside() : PullOut().Concat(PutIn());

    private IEnumerable<Wait> LookInside()
    {
        yield return FrameCamera(Chest, size: 15);
        Doll.ShowXRay(Places.xinZangTianChong);
        Doll.roleAnim.SetAnimation("5_xinzang_2", timeState: 1);
        OfferCards(Swap);
    }

    private void Swap(Sprite card)
    {
        // Kept as the card's own number: card 2 stays 2 here, and ChosenHeart turns it into entry
        // 1.
        SelectedIndex = Util.GetSpriteNameIndex(card);
        Doll.roleAnim.ChangeSkin("xinzang", ChosenHeart.Sprite!);
        PlaySound("XinTiao");
        Doll.roleAnim.SetAnimation(Beat, isLoop: true);
    }

    private IEnumerable<Wait> PullOut()
    {
        ShowSkeleton();
        yield return FrameCamera(Chest, size: 10);
        yield return BringIn(qianZi);
        yield return Reach(Doll.qianZiCenter, within: 2.5f, outline: true, snap: true);
        // The pincers vanish just after the pulling clip begins, while the story goes on.
        this.StartTimer(() => qianZi.Active = false, 0.1f);
        PlayClip(xinZangListClip[0], loop: true);
        yield return Play("5_xinzang_1");
        // The pulling sound loops, so it has to be stopped once the clip is over.
        StopClip();
        // A timer lets the sound fall shortly after the start of the clip that is waited for next.
        this.StartTimer(Plop, 0.1f);
        yield return Play("5_xinzang_2");
        StopClip();
    }

    private IEnumerable<Wait> PutIn()
    {
        yield return PickCard();
        SelectedIndex = Util.GetSpriteNameIndex(PickedCard);
        yield return BringIn(ChosenHeart.Obj);
        yield return Reach(Doll.xinZangCenter, within: 2.5f, snap: true);
        Plop();
        // The skeleton takes over the heart's picture before the loose heart is hidden and the
        // clip carries it in.
        Doll.roleAnim.ChangeSkin("xinzang", ChosenHeart.Sprite!);
        ChosenHeart.Obj.Active = false;
        yield return Play("5_xinzang_3_jinqu");
        PlayClip(xinZangListClip[2], loop: true);
        // Played through once here, unlike in Swap, so that the wait can end and the looping sound
        // be stopped.
        yield return Play(Beat);
        StopClip();
        yield return Play("5_xinzang_5");
        yield return FrameCamera(new(1.2f, 22.2f), size: 30);

        var glow = Doll.xinZangJiHuoAnimation;
        glow.Obj.Active = true;
        yield return glow.SetAnimation("animation");
        // The glow is shown only for the length of its clip.
        glow.Obj.Active = false;
        Play("5_xinzang_steady");
        FinishStep();
    }

    private void Plop()
    {
        Buzz();
        PlayClip(xinZangListClip[1]);
    }
}

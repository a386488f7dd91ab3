/*
 * Story takes one of two paths. In the dressing room LookInside sets up the X-ray and ends,
 * leaving Swap and TakeOut to answer the cards; otherwise one picked brain is poured in and the
 * skull closed over it. Both paths settle her nature in TakeNature.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Fills her head with a chosen brain, which decides her nature. In the dressing room it is swapped under the X-ray.</summary>
public sealed class FangRuNaoZiTool : Role2Tool
{
    public required AudioClip tianLingGaiAudioClip;

    /// <summary>The angel's laugh and the devil's.</summary>
    public required List<AudioClip> biaoQingAudioClip;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(new(0, 40), size: 15);
        if (IsDecorating)
        {
            LookInside();
            yield break;
        }

        yield return PickCard();
        var tube = Doll.penSheGuanZiAnim;
        yield return PourBrain(tube, Places.penSheGuanTopPoint, Places.penSheGuanBottomPoint, Places.allNaoZiPos);
        List<SceneObject>? pieces = null;
        tube.Exit(shot => pieces = shot);
        // Exit hands the pieces over through a callback, so the story waits here until the list
        // has arrived.
        yield return Wait.Until(() => pieces is not null);
        PlayClip(tianLingGaiAudioClip);
        yield return Play("7_tougu_down");
        Buzz();
        StopClip();
        yield return FrameCamera(new(0, 24), size: 25);
        // Not waited for: the step finishes while she settles into the pose of her nature.
        Play(TakeNature(PickedCard) == ERoleNature.Angel ? "7_steady3" : "7_steady2");
        pieces!.ForEach(piece => piece.Destroy());
        FinishStep();
    }

    private ERoleNature TakeNature(Sprite card)
    {
        var nature = Util.GetRoleNature(card.Name);
        // The nature's number is the index here, so the clips must keep the order of ERoleNature.
        PlayClip(biaoQingAudioClip[(int)nature]);
        DecorateDataModel.TempSaveNature(nature);
        Doll.ChangeTou();
        return nature;
    }

    private void LookInside()
    {
        Doll.ShowXRay(Places.naoZiTianChong);
        Doll.roleAnim.HideSlot("naozi");
        Doll.roleAnim.SetAnimation("7_tougu_up", timeState: 0.6f);
        OfferCards(Swap, TakeOut);
    }

    private void Swap(Sprite card)
    {
        // Card 2 shows entry 1, as cards count from 1.
        Util.OnlyShowIndexTarget(Body.allNaoZi, Util.GetSpriteNameIndex(card) - 1);
        TakeNature(card);
        FinishOnce();
    }

    private void TakeOut(Sprite card)
    {
        // No brain has the index -1.
        Util.OnlyShowIndexTarget(Body.allNaoZi, -1);
        Body.slBiaoQing.Active = true;
        SelectedIndex = -1;
    }
}

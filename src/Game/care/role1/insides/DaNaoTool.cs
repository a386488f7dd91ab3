/*
 * Turns the bear to its back and fills the head in two stages. Story first waits for each wad in
 * turn through PushIn, a stage that is skipped in the dressing room, and then offers the cards.
 * Each card starts a Fill routine, which leaves a copy of the bear's template in the head;
 * _filling holds that routine so that the next pick can stop it.
 */
using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role1;

/// <summary>Stuffs the head: three wads of cotton with tweezers, then a filling of the player's choice.</summary>
public sealed class DaNaoTool : BaseTool
{
    /// <summary>The tweezers.</summary>
    public required SceneObject objNieZi;

    /// <summary>The filling of each card.</summary>
    public required List<Sprite> allChongZi;

    /// <summary>The filling that is being carried.</summary>
    public required SpriteRenderer srNaoZi;

    private const float Near = 2;

    /// <summary>
    /// Paired by position with naoZiAreaList, so both must keep the same order; Zip drops whatever
    /// has no partner.
    /// </summary>
    private static readonly (string Clip, string Sound)[] Pinches =
        [("jiamianhua_1", "JiaMianHua"), ("jiamianhua_2", "JiaMianHua"), ("jianaozi_3", "JiaDaNao")];

    private int count;
    private Routine? _filling;

    private static CareRole1 Bear => CareRole1.Ins;

    /// <summary>
    /// The back skeleton shows skin 1 only, so in the dressing room any other skin needs
    /// objBackSkin. During a repair the skeleton is used whatever skin is stored.
    /// </summary>
    private static bool ShowsOtherSkin => IsDecorating && Role1DecorateHandler.PiFuIndex != 1;

    public override void UnloadTool()
    {
        base.UnloadTool();
        DotLine.Unload();
        if (IsDecorating)
        {
            Bear.ShowOnly(Bear.objPenSe);
        }
    }

    protected override IEnumerable<Wait> Story()
    {
        srNaoZi.Obj.Active = objNieZi.Active = false;
        Bear.ShowOnly(ShowsOtherSkin ? Bear.objBackSkin : Bear.skeletonBack.Obj);
        var framing = FrameCamera(new(0, 32), size: 15);
        if (!IsDecorating)
        {
            yield return framing;
            foreach (var (place, pinch) in Bear.roleLayer.naoZiAreaList.Zip(Pinches))
            {
                yield return StartRoutine(PushIn(place, pinch.Clip, pinch.Sound));
            }
        }

        OfferCards(OnSelectCard);
    }

    private IEnumerable<Wait> PushIn(SceneObject place, string clip, string sound)
    {
        objNieZi.Active = true;
        yield return SlideIn();
        yield return Reach(place, Near, outline: true);
        objNieZi.Active = false;
        PlaySound(sound);
        // Only the last wad buzzes.
        if (clip == Pinches[^1].Clip)
        {
            Buzz();
        }

        yield return Bear.skeletonBack.SetAnimation(clip);
    }

    private void OnSelectCard(Sprite card)
    {
        // A card may be picked while the last filling is still on its way. Its routine, distance
        // check and tween all have to stop, or the old one would go on moving the tool against the
        // new.
        _filling?.Stop();
        StopAllDistanceCheck();
        Obj.KillTweens();
        // The number in a card's name counts from 1 and the list from 0, so card 3 takes
        // allChongZi[2].
        _filling = StartRoutine(Fill(allChongZi[Util.GetSpriteNameIndex(card) - 1]));
    }

    private IEnumerable<Wait> Fill(Sprite filling)
    {
        srNaoZi.Sprite = filling;
        srNaoZi.Obj.Active = true;
        yield return SlideIn();
        var template = Bear.roleLayer.srNaoZi.Obj;
        // The copy hangs under the form that is showing, so that it appears and disappears with
        // it.
        var copy = template.Clone(ShowsOtherSkin ? Bear.objBackSkin : template.Parent);
        copy.Active = true;
        copy.Position = template.Position;

        // Each filling lies in front of the ones before.
        copy.Z = template.Z - (0.01f * count);
        count++;
        yield return Reach(copy, Near);
        PlaySound("SaiDaNao", EAudioSuffix.mp3);
        yield return Obj.TweenMove(copy.Position, 0.5f);
        srNaoZi.Obj.Active = false;
        copy.Get<SpriteRenderer>().Sprite = filling;
        // Each further pick gets here again, though the step has already been finished.
        FinishOnce();
    }
}

/*
 * Offers the hair cards for as long as the picker is open: PutOn shows the chosen hair and TakeOff
 * hides it.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Picks her hair. The step is done with the first pick.</summary>
public sealed class TouBuZhuangShiTool : Role2Tool, IPicker
{
    protected override IEnumerable<Wait> Story()
    {
        Doll.StandStill();
        yield return FrameCamera(new(0, 28), size: 28);
        OfferCards(PutOn, TakeOff);
    }

    private void PutOn(Sprite card)
    {
        // Cards count from 1 and the list from 0, so card 3 is recorded as 2.
        Care2Module.TouFaIndex = SelectedIndex = Util.GetSpriteNameIndex(card) - 1;
        Util.OnlyShowIndexTarget(Body.touFa, SelectedIndex);
        Doll.ChangeTouFa();
        FinishOnce();
    }

    private void TakeOff(Sprite card)
    {
        Doll.HideTouFa();
        SelectedIndex = -1;
    }
}

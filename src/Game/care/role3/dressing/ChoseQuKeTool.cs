/*
 * Lets the player choose a shell by card. As a care step it first puts on shell 0 and hides the
 * bare frame; in decorating mode it leaves the doll as it is until a card is picked.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Picks the look of the new shell.</summary>
public sealed class ChoseQuKeTool : Role3Tool, IPicker
{
    protected override IEnumerable<Wait> Story()
    {
        // The move starts here but is awaited further down, so the shell changes while the camera
        // travels.
        var framed = FrameCamera(new(0, IsDecorating ? -8 : -3), CareRole3.WholeView);
        if (!IsDecorating)
        {
            SelectedIndex = 0;
            // The frame goes only in the callback, when the new sprites are on, so the doll is not
            // left bare in between.
            Doll.ChangePiFu(0, PutTheFrameAway);
        }

        yield return framed;
        OfferCards(OnSelectCard, onOpened: OnStripOpened);
    }

    private static void PutTheFrameAway()
    {
        Doll.SetAnimation("9_steady");
        Doll.objNewTui.Active = false;
    }

    private void OnStripOpened(ToolSelectUI strip)
    {
        strip.IsCanCancel = false;
        if (!IsDecorating)
        {
            strip.DefaultOptions(allIcon[0]);
        }
    }

    private void OnSelectCard(Sprite card)
    {
        // Cards count from 1 and shells from 0: card 3 gives index 2, which ChangePiFu turns back
        // into folder PiFu3.
        SelectedIndex = Util.GetSpriteNameIndex(card) - 1;
        Doll.ChangePiFu(SelectedIndex);
        FinishOnce();
    }
}

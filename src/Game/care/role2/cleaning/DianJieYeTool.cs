/*
 * The first card picked decides everything. Story only frames the doll and offers the cards; Begin
 * then starts Scour for a card that names a prop, or Bathe for one that doesn't, and _hasBegun
 * keeps later picks from starting a second routine. Both routines switch her rust layer off before
 * they finish the step.
 */
namespace Bonkaro.Game.Care.Role2;

/// <summary>Takes her rust off, with a prop or, for the card that names none, in the electrolyte bath.</summary>
public sealed class DianJieYeTool : CleaningTool
{
    public required AudioClip dianjieyeClip;

    private const float DissolveSeconds = 2.5f;

    private bool _hasBegun;

    protected override IEnumerable<Wait> Story()
    {
        yield return FrameDoll();
        OfferCards(Begin);
    }

    private void Begin(Sprite card)
    {
        // The strip stays open beside the bath.
        if (!_hasBegun)
        {
            _hasBegun = true;
            StartRoutine(NamesProp(card) ? Scour(card) : Bathe(Doll.DianJieYe));
        }
    }

    private IEnumerable<Wait> Scour(Sprite card)
    {
        TakeProp(card);
        yield return Clean(Body.tieXiu);
        Body.tieXiu.Obj.Active = false;
        FinishStep();
    }

    private IEnumerable<Wait> Bathe(DianJieYe bath)
    {
        var rolePos = bath.roleObj.Position;
        CutCamera(new(66.6f, 13.2f), size: 36);
        yield return Wait.Seconds(0.3f);
        yield return bath.roleObj.TweenMove(bath.roleMoveTo.Position, 1.5f);
        yield return TapHint(bath.clickBtn);
        PlayClip(dianjieyeClip, volume: 0.5f, loop: true);
        // Neither fade is waited for: they run beside the opening clip, and the rust is switched
        // off when that clip ends.
        Body.tieXiu.TweenAlpha(0, DissolveSeconds);
        bath.tieXiu.TweenAlpha(0, DissolveSeconds);
        yield return bath.dianJieYe.SetAnimation("open");
        StopClip();
        Body.tieXiu.Obj.Active = false;
        // Also not waited for, so the likeness swings back while the step finishes.
        bath.roleObj.TweenMove(rolePos, 0.5f);
        FinishStep();
    }
}

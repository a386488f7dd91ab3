/*
 * Applies the choices saved during the bear's care to its puppet. The base OnInit must come first,
 * because it sets the roleIndex under which Choice looks them up. A part without a saved choice
 * keeps the look it already has.
 */
using Bonkaro.Game.Care.Role1;

namespace Bonkaro.Game.Fight;

/// <summary>The bear's eyes, bow and skin.</summary>
public sealed class Role1FightHandler : BaseFightHandler
{
    public required SpriteRenderer srShenTi;
    public required SpriteRenderer srTuiLeft;
    public required SpriteRenderer srTuiRight;
    public required SpriteRenderer srGeBoLeft;
    public required SpriteRenderer srGeBoRight;
    public required List<SpriteRenderer> allShouJiao;
    public required List<SpriteRenderer> yanJingList;
    public required List<SpriteRenderer> huDieJieList;

    public override void OnInit()
    {
        base.OnInit();
        ShowChoice(nameof(ChoseYanJingTool), yanJingList);
        ShowChoice(nameof(HuDieJieTool), huDieJieList);
        if (Choice(nameof(ChosePiFuTool)) is { } skin)
        {
            // These parts each load a picture of their own name, whereas all the paws below share
            // a single address.
            LoadSkin(skin, srTuiLeft, srTuiRight, srGeBoLeft, srGeBoRight, srShenTi, srTou);
            LoadSkin(CareRole1.PawSkin(skin), allShouJiao);
        }

        this.RegHandler(ETumblet.OnDeath, HideEyes);
    }

    /// <summary>
    /// Hides the parent of the first eye, so the list must not be empty. The base class shows the
    /// dead eyes when the expression turns to Death.
    /// </summary>
    private void HideEyes() => yanJingList[0].Obj.Parent!.Active = false;
}

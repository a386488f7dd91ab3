/*
 * Dresses this role from its saved choices and keeps its eyes in step with its expression. OnInit
 * shows the picked eyes and ornaments, then lays the ear and body pictures. It also stores the eye
 * choice, which OnExpressionChanged reads through HasAngelEyes whenever the role turns idle.
 */
using Bonkaro.Game.Care.Role5;

namespace Bonkaro.Game.Fight;

/// <summary>The koala's eyes, ornaments, ears and skin.</summary>
public sealed class Role5FightHandle : BaseFightHandler
{
    public required SpriteRenderer srShenTi;
    public required SpriteRenderer srShouLeft;
    public required SpriteRenderer srShouRight;
    public required SpriteRenderer srJiaoLeft;
    public required SpriteRenderer srJiaoRight;
    public required SpriteRenderer srErDuoLeft;
    public required SpriteRenderer srErDuoRight;

    /// <summary>Its own plain eyes, and then those that can be picked.</summary>
    public required List<SpriteRenderer> allYanQiu;
    public required List<SpriteRenderer> allXiongShi;
    public required List<SpriteRenderer> allTouShi;
    public required List<SpriteRenderer> allBeiShi;

    /// <summary>
    /// Stays -1 while no other eyes are picked, whether nothing was saved or the choice was taken
    /// back.
    /// </summary>
    private int _yanQiuIndex = -1;

    private bool HasAngelEyes => _yanQiuIndex == -1 && DecorateDataModel.GetRoleNature(roleIndex) == ERoleNature.Angel;

    public override void OnInit()
    {
        base.OnInit();
        _yanQiuIndex = Choice(nameof(ChoseYanJingTool)) ?? -1;
        // The offset skips the plain eyes at the head of the list, so choice 0 stands for entry 1.
        ShowChoice(nameof(ChoseYanJingTool), allYanQiu, offset: 1);
        ShowChoice(nameof(ChoseXiongShiTool), allXiongShi);
        ShowChoice(nameof(ChoseTouShiTool), allTouShi);
        ShowChoice(nameof(ChoseBeiShiTool), allBeiShi);

        // A choice that was taken back is saved as -1.
        int ears = Choice(nameof(ChoseErDuoTool)) ?? -1;
        if (ears != -1)
        {
            LoadSkin(CareRole5.ErDuoAddress(ears), srErDuoLeft, srErDuoRight);
        }

        if (Choice(nameof(ChosePiFuTool)) is { } skin)
        {
            LoadSkin(skin, srShouLeft, srShouRight, srJiaoLeft, srJiaoRight, srShenTi, srTou);
            // Picked ears keep their own picture; the skin covers them only when there are none,
            // or body and ears would not match.
            if (ears == -1)
            {
                LoadSkin(skin, srErDuoLeft, srErDuoRight);
            }
        }
    }

    protected override void OnExpressionChanged(ArgTuple? tuple)
    {
        base.OnExpressionChanged(tuple);
        var expression = tuple.Get<ERoleExpression>();
        if (expression == ERoleExpression.Death)
        {
            // The dead eyes take the place of the open ones.
            Util.OnlyShowIndexTarget(allYanQiu, -1);
        }
        else if (expression == ERoleExpression.Idle && HasAngelEyes)
        {
            // Angel eyes belong over the plain eyes only, so picked eyes rule them out.
            objAngelYanQiu?.Active = true;
        }
    }
}

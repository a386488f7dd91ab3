using Bonkaro.Game.Care.Role4;

namespace Bonkaro.Game.Fight;

/// <summary>The dinosaur's eyes, ornaments and skin.</summary>
public sealed class Role4FightHandler : BaseFightHandler
{
    public required SpriteRenderer srShenTi;
    public required SpriteRenderer srTuiLeft;
    public required SpriteRenderer srTuiRight;
    public required SpriteRenderer srGeBoLeft;
    public required SpriteRenderer srGeBoRight;

    /// <summary>Its own eyes first, and then the wardrobe's.</summary>
    public required List<SpriteRenderer> allYanJing;

    /// <summary>The parent of all open eyes.</summary>
    public required SceneObject objYanJing;
    public required List<SpriteRenderer> allTouShi;
    public required List<SpriteRenderer> allBeiBuZhuangShi;
    public required List<SpriteRenderer> allXiongShi;

    public override void OnInit()
    {
        base.OnInit();
        DeathEffect.Ins.deathEffectCondition = -3;
        ShowChoice(nameof(ChoseYanJingTool), allYanJing, offset: 1);
        ShowChoice(nameof(ChoseTouShiTool), allTouShi);
        ShowChoice(nameof(ChoseBeiShiTool), allBeiBuZhuangShi);
        ShowChoice(nameof(ChoseXiongShiTool), allXiongShi);
        // Only an angel that kept its own eyes wears the angel's eyes on them, never over chosen ones.
        objAngelYanQiu?.Active = allYanJing[0].Obj.Active && DecorateDataModel.GetRoleNature(roleIndex) == ERoleNature.Angel;
        if (Choice(nameof(ChosePiFuTool)) is { } skin)
        {
            LoadSkin(skin, srTuiLeft, srTuiRight, srGeBoLeft, srGeBoRight, srShenTi, srTou);
        }
    }

    // The pained face has eyes of its own, and the dead eyes take the place of the open ones for good.
    protected override void OnExpressionChanged(ArgTuple? tuple)
    {
        base.OnExpressionChanged(tuple);
        objYanJing.Active = tuple.Get<ERoleExpression>() != ERoleExpression.Pain && !objDeathYanQiu.Active;
    }
}

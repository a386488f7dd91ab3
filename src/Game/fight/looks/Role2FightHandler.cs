using Bonkaro.Game.Care.Role2;

namespace Bonkaro.Game.Fight;

/// <summary>The china girl's eyes, hair and ornaments.</summary>
public sealed class Role2FightHandler : BaseFightHandler
{
    public required List<SpriteRenderer> allYanJing;
    public required List<Sprite> allTouFa;

    /// <summary>Shows the chosen hairstyle, with her hair's paint.</summary>
    public required SpriteRenderer touFaMask;
    public required List<SpriteRenderer> allBeiShi;
    public required List<SpriteRenderer> allTouShi;
    public required List<SpriteRenderer> allXiongShi;

    private const float BurialLine = -3;

    public override void OnInit()
    {
        base.OnInit();
        ShowChoice(nameof(GengHuanYanJIngTool), allYanJing);
        ShowChoice(nameof(ChoseBeiShiTool), allBeiShi);
        ShowChoice(nameof(ChoseTouShiTool), allTouShi);
        ShowChoice(nameof(ChoseXiongShiTool), allXiongShi);
        if (allTouFa.ElementAtOrDefault(Choice(nameof(TouBuZhuangShiTool)) ?? 0) is { } hair)
        {
            Wear(touFaMask, hair);
        }
        else
        {
            touFaMask.Obj.Active = false;
        }

        DeathEffect.Ins.deathEffectCondition = BurialLine;

        // The dead eyes take the place of whichever were chosen.
        this.RegHandler(ETumblet.OnDeath, () => Util.OnlyShowIndexTarget(allYanJing, -1));
    }
}

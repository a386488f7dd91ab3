/*
 * Dresses the robot from the choices saved during its care, once the base OnInit has set the
 * roleIndex they are looked up by. Ornaments without a choice are left alone, but the shell is
 * always loaded, with the first one as the default.
 */
using Bonkaro.Game.Care.Role3;

namespace Bonkaro.Game.Fight;

/// <summary>The tin robot's shell, eyes and ornaments.</summary>
public sealed class Role3FightHandler : BaseFightHandler
{
    public required SpriteRenderer srShenTi;
    public required SpriteRenderer srBoZi;
    public required SpriteRenderer srTuiLeft;
    public required SpriteRenderer srTuiRight;
    public required SpriteRenderer srGeBoLeft;
    public required SpriteRenderer srGeBoRight;
    public required SpriteRenderer srJiaoLeft;
    public required SpriteRenderer srJiaoRight;
    public required SpriteRenderer srShouLeft;
    public required SpriteRenderer srShouRight;

    /// <summary>The first stands for no choice.</summary>
    public required List<SpriteRenderer> allYanQiu;
    public required List<SpriteRenderer> allXiongShi;
    public required List<SpriteRenderer> allTouShi;
    public required List<SpriteRenderer> allBeiShi;

    public override void OnInit()
    {
        base.OnInit();
        // Choice 0 shows entry 1 of the list, choice 1 entry 2. With no choice the list is not
        // touched.
        ShowChoice(nameof(ChoseYanJingTool), allYanQiu, offset: 1);
        ShowChoice(nameof(ChoseXiongShiTool), allXiongShi);
        ShowChoice(nameof(ChoseTouShiTool), allTouShi);
        ShowChoice(nameof(ChoseBeiShiTool), allBeiShi);

        // Saved choices count from 0 and the picture files from 1: no choice gives shell 1, and
        // choice 2 gives shell 3.
        int shell = (Choice(nameof(ChoseQuKeTool)) ?? 0) + 1;
        // The leg and the arm on one side share a picture, so these addresses are written out; the
        // parts loaded by shell number below are found by their own names.
        LoadSkin($"Role3_NoSpriteAtlas/OnlyFight/tui_z_{shell}.png", srTuiLeft, srGeBoLeft);
        LoadSkin($"Role3_NoSpriteAtlas/OnlyFight/tui_y_{shell}.png", srTuiRight, srGeBoRight);
        LoadSkin($"Role3_NoSpriteAtlas/OnlyFight/bozi_{shell}.png", srBoZi);
        LoadSkin(shell, srShouLeft, srShouRight, srJiaoLeft, srJiaoRight, srShenTi);
    }
}

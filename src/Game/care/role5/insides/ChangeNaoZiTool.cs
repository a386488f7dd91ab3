using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role5;

/// <summary>Changes the koala's brain in the dressing room.</summary>
public sealed class ChangeNaoZiTool : BaseChangeNaoZiTool
{
    protected override ICareRole Doll => CareRole5.Ins;

    protected override int PiFuIndex => Role5DecorateHandler.PiFuIndex;

    protected override string LaughOf(ERoleNature nature) => CareRole5.LaughOf(nature);
}

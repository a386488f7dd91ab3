using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role4;

/// <summary>The dinosaur's brain picker in the dressing room.</summary>
public sealed class ChangeNaoZiTool : BaseChangeNaoZiTool
{
    protected override ICareRole Doll => CareRole4.Ins;

    protected override int PiFuIndex => Role4DecorateHandler.PiFuIndex;

    protected override string LaughOf(ERoleNature nature) => CareRole4.LaughOf(nature);
}

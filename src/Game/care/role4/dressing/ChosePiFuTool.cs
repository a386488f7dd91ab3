/*
 * Ties the base skin picker to this doll and keeps the chosen number in
 * Role4DecorateHandler.PiFuIndex, where ChangeNaoZiTool reads it.
 */
using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role4;

/// <summary>Picks the dinosaur's skin.</summary>
public sealed class ChosePiFuTool : BaseChosePiFuTool
{
    protected override ICareRole Doll => CareRole4.Ins;

    protected override void SetPiFuIndex(int skin) => Role4DecorateHandler.PiFuIndex = skin;
}

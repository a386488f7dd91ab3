/*
 * Adapts the shared skin picker, which calls SetPiFuIndex only while decorating, just before the
 * doll changes.
 */
using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role5;

/// <summary>Picks the koala's skin.</summary>
public sealed class ChosePiFuTool : BaseChosePiFuTool
{
    protected override ICareRole Doll => CareRole5.Ins;

    protected override void SetPiFuIndex(int skin) => Role5DecorateHandler.PiFuIndex = skin;
}

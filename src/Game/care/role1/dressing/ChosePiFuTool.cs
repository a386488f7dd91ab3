/*
 * Supplies the shared skin picker with the bear, its painted form in view, and the place where the
 * pick is kept, Role1DecorateHandler.PiFuIndex, which DaNaoTool reads in the dressing room.
 */
using Bonkaro.Game.Decorate;

namespace Bonkaro.Game.Care.Role1;

/// <summary>Picks the bear's skin.</summary>
public sealed class ChosePiFuTool : BaseChosePiFuTool
{
    protected override ICareRole Doll => CareRole1.Ins;

    protected override void ShowDoll()
    {
        CareRole1.Ins.ShowOnly(CareRole1.Ins.objPenSe);
        FrameCamera(new(0, 19), size: 29);
    }

    protected override void SetPiFuIndex(int skin) => Role1DecorateHandler.PiFuIndex = skin;
}

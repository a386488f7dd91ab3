/*
 * Sands the leg where it was cast, in the foundry at x 62, before it is brought to the doll.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Sands the rough coat off the new leg.</summary>
public sealed class DaMoTuiTool : Role3Tool
{
    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(new(62, -13.6f), size: 18);
        yield return PickProp();
        yield return SlideIn();
        yield return Rub(Doll.srTuiMaoCi, outline: Doll.objTuiOutline, progress: false);
        // Clears any patch of the rough coat that the rubbing left.
        Doll.srTuiMaoCi.Obj.Active = false;
        FinishAndLeave();
    }
}

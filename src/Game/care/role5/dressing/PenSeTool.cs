namespace Bonkaro.Game.Care.Role5;

/// <summary>Spray-paints the koala.</summary>
public sealed class PenSeTool : BasePenSe
{
    public override void OnInit()
    {
        allPenSeSr = CareRole5.Ins.allPaintSr;
        FrameCamera(IsDecorating ? new(0, -8) : default, IsDecorating ? 43 : CareRole5.WholeView);
        base.OnInit();

        // The brushes have given the layers fresh materials.
        CareRole5.SwitchHue(allPenSeSr, CareRole5.Ins.PiFuIndex);
    }
}

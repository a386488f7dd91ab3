namespace Bonkaro.Game.Care.Role4;

/// <summary>Spray-paints the dinosaur.</summary>
public sealed class PenSeTool : BasePenSe
{
    public override void OnInit()
    {
        allPenSeSr = CareRole4.Ins.allPaintSr;
        base.OnInit();
        FrameCamera(new(-1.5f, IsDecorating ? 0 : 4), size: 42);
    }
}

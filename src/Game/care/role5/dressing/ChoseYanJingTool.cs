/*
 * Points the shared eye picker at the eyeball layers before its setup, then closes in on the face.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Picks the koala's eyes.</summary>
public sealed class ChoseYanJingTool : BaseChoseYanJingTool
{
    public override void OnInit()
    {
        TargetSr = CareRole5.Ins.allYanQiu;
        base.OnInit();
        FrameCamera(new(0, 9), size: 20);
    }
}

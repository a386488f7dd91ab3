/*
 * Plays the opening skeleton at a fixed stage position through the base's PlayOpening, which is
 * handed a cut to the first camera framing as its callback.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>The dinosaur's opening as a step.</summary>
public sealed class KaiChangTool : BaseKaiChangTool
{
    public static readonly Vector2 StagePos = new(206, 8.5f);

    protected override IEnumerable<Wait> Story() =>
        PlayOpening(CareRole4.Ins.skeletonKaiChang, StagePos, Care4StepMgr.FirstCameraSize, CutToDoll);

    private static void CutToDoll() => CutCamera(Care4StepMgr.FirstCameraPos, Care4StepMgr.FirstCameraSize);
}

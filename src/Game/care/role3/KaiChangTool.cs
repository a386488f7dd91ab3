/*
 * Plays the opening on a stage at x 206, well away from the doll, and passes on a callback that
 * cuts to the view the first step starts from.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>The tin robot's opening as a step.</summary>
public sealed class KaiChangTool : BaseKaiChangTool
{
    public const float ViewSize = 28;
    public static readonly Vector2 StagePos = new(206, 8.5f);

    protected override IEnumerable<Wait> Story() =>
        PlayOpening(CareRole3.Ins.skeletonKaiChang, StagePos, ViewSize, () => CutCamera(CareRole3.Middle, Care3StepMgr.FirstCameraSize));
}

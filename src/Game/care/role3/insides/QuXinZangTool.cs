/*
 * Waits for a tap on the chest, plays its opening to the end, and only then brings in the tongs to
 * pull the heart.
 */
namespace Bonkaro.Game.Care.Role3;

/// <summary>Opens the chest and pulls the rusty heart out.</summary>
public sealed class QuXinZangTool : BaseTongsTool
{
    protected override IEnumerable<Wait> Story()
    {
        yield return FrameCamera(CareRole3.Chest, size: 10);
        yield return TapHint(Doll.objClickHint);
        this.StartTimer(() => PlaySound("KaiXinFang", volume: 0.3f), 0.3f);
        yield return Doll.SetAnimation("8_open");
        yield return StartRoutine(StartJiaChuXinZang());
    }

    private IEnumerable<Wait> StartJiaChuXinZang()
    {
        yield return BringTongs();
        yield return ReachHint(Doll.objXinZangOutline, within: 2);
        // Ends the step through PullOut, with the buzz 2 seconds into the clip, when the heart
        // comes loose.
        yield return StartRoutine(PullOut(Doll.boneXinZang, "8_quchu", comesLooseAfter: 2));
    }
}

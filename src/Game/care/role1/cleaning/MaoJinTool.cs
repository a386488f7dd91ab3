/*
 * Runs as one routine that slides the towel in, waits until the dirt layer is rubbed away, removes
 * that layer and ends the step. Meanwhile Tickle switches the bear's clip on each press and
 * release.
 */
namespace Bonkaro.Game.Care.Role1;

/// <summary>Wipes the dirt off the bear with a towel.</summary>
public sealed class MaoJinTool : BaseTool
{
    public required BaseProp towel;

    private static CareRole1 Bear => CareRole1.Ins;

    protected override IEnumerable<Wait> Story()
    {
        FrameCamera(new(0, 23), size: 36);
        towel.OnInit();
        yield return SlideIn();
        yield return Rub(Bear.roleLayer.srWuGou, towel, progress: false, vibrate: true, onPressChanged: Tickle);
        Bear.roleLayer.srWuGou.Obj.Destroy();
        // Replaces whichever clip Tickle set last, which may be a looping one.
        Bear.SetAnimation("clean");
        MoveOut();
        FinishStep();
    }

    private static void Tickle(bool isWiping) => Bear.SetAnimation(isWiping ? "tickled" : "dirty", loop: isWiping);
}

namespace Bonkaro.Game.Care.Role4;

/// <summary>Pushes the loose eye back into its socket for as long as a finger is down.</summary>
public sealed class SaiYanJingTool : BaseTool
{
    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole4.Ins;
        yield return FrameCamera(new(0, 14), size: 18);

        doll.objHintHand_DragRightEye.Active = doll.rightEyePos.Active = true;
        var pushing = HoldToPlay(doll.MainSkeleton, "2_saiyanjing", untilEvent: "end", goal: new HoldGoal(doll.rightEyePos));
        doll.MainSkeleton.Current!.OnEvent("sound", () => Buzz("DaiYanJing"));
        yield return pushing;

        doll.objHintHand_DragRightEye.Active = doll.rightEyePos.Active = false;
        FinishStep();
    }
}

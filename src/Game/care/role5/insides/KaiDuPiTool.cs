/*
 * Opens the belly in two stages: the chosen knife rides a timed path that draws the cut, then
 * TearOffPlus lets the player peel the skin, and the step ends only when it calls done.
 */
namespace Bonkaro.Game.Care.Role5;

/// <summary>Cuts round the belly with the chosen knife, and lets the player peel it off like a page.</summary>
public sealed class KaiDuPiTool : BaseTool
{
    private const float CutSeconds = 5;

    protected override IEnumerable<Wait> Story()
    {
        var doll = CareRole5.Ins;
        yield return FrameCamera(default, size: 25);
        yield return PickProp();
        doll.objDuZiOutline.Active = true;
        yield return SlideIn();
        yield return ReachHint(doll.objDuZiOutline, within: 3);

        Prop.InWorking = true;
        Ride(doll.qieGePath.Obj);
        doll.srDuPi.SortingLayer = SortingLayer.BaseCanvas;
        // One constant sets both the path's time and the wait below, so the knife is hidden as its
        // 5 second ride ends.
        doll.qieGePath.Duration = CutSeconds;
        doll.qieGePath.Play();
        yield return Wait.Seconds(CutSeconds);
        Prop.InWorking = Prop.Obj.Active = false;

        yield return Wait.For(done => TearOffPlus.OnInit(doll.srDuPi, done, initedCb: OnPeelReady, flipSensitivity: 2));
        PlaySound("SaiDaNao", EAudioSuffix.mp3);
        FinishStep();
        doll.objSiDuPiHint.Active = false;
    }

    /// <summary>
    /// Called through initedCb while the story still waits: the cut line and flat belly stay in
    /// view until the peel can replace them.
    /// </summary>
    private void OnPeelReady(SceneObject peel)
    {
        var doll = CareRole5.Ins;
        var belly = doll.srDuPi.WorldBounds;
        doll.qieGePath.ClearLine();
        doll.objSiDuPiHint.Active = true;
        doll.srDuPi.Obj.Active = false;
        AddGoal(new TraceGoal([belly.At(0.2f, 0.4f), belly.At(0.5f, 0.5f), belly.At(0.9f, 0.65f)]));
    }
}

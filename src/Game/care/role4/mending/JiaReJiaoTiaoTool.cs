/*
 * Collects the three strips that TieJiaoTiaoTool left on the stage and gives each a melting clip
 * that starts paused. Melt then sets the speed of each strip in every frame, by its distance from
 * the tool. When no clip is left incomplete, the strip skeletons are destroyed and the doll's own
 * glue sprites are shown instead.
 */
namespace Bonkaro.Game.Care.Role4;

/// <summary>Melts the glue strips with a hot-air gun. A strip melts only while the nozzle is near it.</summary>
public sealed class JiaReJiaoTiaoTool : BaseTool
{
    public required BaseProp gun;

    /// <summary>The nozzle, which the heat haze follows.</summary>
    public required SceneObject objChuFengKou;

    private const float CheckDistance = 2.5f;
    private const int StripCount = 3;

    private List<Skeleton> allJiaoTiao = [];
    private ReLangEffect? _reLangEffect;

    /// <summary>
    /// Evaluated anew on each read, so it follows the clips as they complete.
    /// </summary>
    private IEnumerable<Skeleton> Unmelted => allJiaoTiao.Where(strip => !strip.Current!.IsComplete);

    protected override IEnumerable<Wait> Story()
    {
        _reLangEffect = GameCamera.Ins.gameCamera.Obj.Get<ReLangEffect>();
        _reLangEffect.effectBindTarget = objChuFengKou;
        allJiaoTiao = [.. Enumerable.Range(1, StripCount).Select(number => Stage.Find(TieJiaoTiaoTool.StripName(number))!.Get<Skeleton>())];
        yield return FrameCamera(CareRole4.Wounds, CareRole4.WoundView);

        CurUseProp = gun;
        gun.OnInit();
        allJiaoTiao.ForEach(ReadyToMelt);
        yield return SlideIn();
        StartViewAdapting();
        yield return Hold(StartRoutine(Melt()), Blow, new SweepGoal(() => Unmelted.Select(strip => strip.Obj.Position)));

        FinishAndLeave();
        allJiaoTiao.ForEach(strip => strip.Obj.Destroy());
        CareRole4.Ins.allSrJiaoTiao.ForEach(melted => melted.Obj.Active = true);
    }

    protected override void OnRemoved()
    {
        // The haze effect belongs to the game camera and not to this tool, so it is switched off
        // here. It is still null if the story never began.
        _reLangEffect?.IsRunning = false;
        base.OnRemoved();
    }

    private void ReadyToMelt(Skeleton strip)
    {
        // A strip on 4_quekou_2_jiaotiao1 goes to 4_quekou_2_jiaotiao2, so it melts on the wound
        // it was stuck to. With one strip left, progress is (3 - 1) / 3, about 0.67.
        strip.SetAnimation(strip.Current!.Clip.Name.Replace("jiaotiao1", "jiaotiao2"))
            .OnComplete(() => ReportProgress((StripCount - Unmelted.Count()) / (float)StripCount));
        strip.Pause();
    }

    private IEnumerable<Wait> Melt()
    {
        while (Unmelted.Any())
        {
            // A strip out of range stops where its clip is, and goes on from there when the tool
            // comes back.
            allJiaoTiao.ForEach(strip => strip.Speed = strip.Obj.Position.DistanceTo(Obj.Position) < CheckDistance ? 1 : 0);
            yield return Wait.NextFrame;
        }
    }

    private void Blow(bool isPressed) => gun.InWorking = _reLangEffect!.IsRunning = isPressed;
}

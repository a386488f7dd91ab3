namespace Bonkaro.Game.Gameplay;

/// <summary>A 3D printer. Set to work, it prints one part, goes idle by itself and says so.</summary>
public sealed class DaYinJi : BaseProp
{
    private AudioSource? _audioSource;

    protected override void OnStartWork() => StartRoutine(Print());

    protected override void OnEndWork() => EventMgr.Notify(ECareTool.DaYinJiOver1);

    protected override void OnRemoved()
    {
        StopHumming();
        base.OnRemoved();
    }

    private IEnumerable<Wait> Print()
    {
        _audioSource = AudioMgr.Ins.PlaySound(sound!, loop: true);
        yield return mainSkeleton!.SetAnimation("star");
        StopHumming();
        yield return mainSkeleton!.SetAnimation("end");
        InWorking = false;
    }

    private void StopHumming()
    {
        AudioMgr.Ins.StopSound(_audioSource);
        _audioSource = null;
    }
}

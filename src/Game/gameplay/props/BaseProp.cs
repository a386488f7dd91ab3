namespace Bonkaro.Game.Gameplay;

/// <summary>The hand-held thing that a tool works with. While working it plays its work clip and its looping sound.</summary>
public class BaseProp : Component
{
    public AudioClip? sound;
    public Skeleton? mainSkeleton;
    public DrawableExt? drawableExt;
    public string workAnimName = "";
    public string idleAnimName = "";
    public bool animIsLoop = true;
    public float soundVolumeScale = 0.3f;

    private bool isWorking;
    private bool _isInited;
    private AudioSource? _source;

    /// <summary>The working point; the prop's own object unless the template gives another.</summary>
    public SceneObject pos { get => field ?? Obj; set; }

    /// <summary>Every set starts or ends the work, also when the value does not change.</summary>
    public bool InWorking
    {
        get => isWorking;
        set
        {
            isWorking = value;
            if (value)
            {
                OnStartWork();
            }
            else
            {
                OnEndWork();
            }
        }
    }

    public virtual void OnInit()
    {
        // A second call must not take a second source from the pool of ten.
        AudioMgr.Ins.StopSound(_source);
        _source = sound is null ? null : AudioMgr.Ins.HoldLoop(sound, soundVolumeScale);
        _isInited = Obj.Active = true;
    }

    protected virtual void OnStartWork() => Switch(workAnimName, animIsLoop, AudioMgr.Ins.UnPauseSound);

    protected virtual void OnEndWork() => Switch(idleAnimName, loops: true, AudioMgr.Ins.PauseSound);

    protected override void OnRemoved()
    {
        AudioMgr.Ins.StopSound(_source);
        VibrateTool.StopIfBoundTo(this);
        _source = null;
    }

    private void Switch(string clip, bool loops, Action<AudioSource?> switchSound)
    {
        if (workAnimName != "")
        {
            mainSkeleton?.SetAnimation(clip, loops);
        }

        if (sound is not null && !_isInited)
        {
            Log.Error("请调用初始化，否则音频无法播放！");
        }

        switchSound(_source);
    }
}

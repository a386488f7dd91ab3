namespace Bonkaro.Game.Gameplay;

/// <summary>
/// The base of every tool. Its owner calls <see cref="OnInit"/>, and from then on it runs itself, usually by telling its
/// <see cref="Story"/> in the words that the other files of this class define.
/// </summary>
public abstract partial class BaseTool : Component
{
    private const float SceneryLingers = 2;

    public List<Sprite> allIcon = [];
    public List<BaseProp> allProps = [];
    public Skeleton? mainSkeleton;
    public BaseProp? CurUseProp;

    /// <summary>A machine or a workpiece that outlasts the tool a little, or it would vanish while the camera is still on it.</summary>
    public SceneObject? scenery;

    /// <summary>The sound that the tool started last.</summary>
    protected AudioSource? _audioSource;

    private readonly List<Goal> _goals = [];
    private BaseModule? _module;
    private int selectedIndex = -1;

    public bool IsFinish { get; private set; }

    /// <summary>What the player could do now to get on.</summary>
    public IReadOnlyList<Goal> Goals => _goals;

    /// <summary>The first goal that can be met now: nothing can be reached while the tool cannot be dragged.</summary>
    public Goal? NextGoal => _goals.Find(goal => goal is not ReachGoal || IsCanDrag);

    /// <summary>Whether the player was ever asked for a gesture; a picker only offers cards.</summary>
    public bool HasAskedForWork { get; protected set; }

    /// <summary>The chosen option. Setting it records it as unsaved decoration progress under the tool's name.</summary>
    public int SelectedIndex
    {
        get => selectedIndex;
        protected set
        {
            selectedIndex = value;
            DecorateDataModel.TempSaveProgress(Name, value);
        }
    }

    protected static bool IsDecorating => ModuleMgr.Ins.CurModule.CurModuleType == ModuleType.Decorate;

    protected static GameUI? Hud => UIMgr.Ins.GetUI<GameUI>();

    public virtual void OnInit()
    {
        this.RegHandler(EStep.OnStartNextStep, OnStartNextStep);
        _module = ModuleMgr.Ins.CurModule;
        DragTarget = Obj;
        Obj.Name = Name.Replace("(Clone)", "");
        StartRoutine(Story());
    }

    public virtual void UnloadTool()
    {
        if (scenery is { } left)
        {
            left.SetParent(null);
            Tweens.Run(left, SceneryLingers, _ => { }).OnComplete(left.Destroy);
        }

        Obj.Destroy();
    }

    /// <summary>The step from start to finish, begun by <see cref="OnInit"/>. Deactivating the tool's object ends it.</summary>
    protected virtual IEnumerable<Wait> Story() => [];

    protected virtual void OnStartNextStep(ArgTuple? tuple) => UnloadTool();

    protected virtual void FinishStep()
    {
        IsFinish = true;
        _goals.Clear();
        EventMgr.Notify(EStep.OnStepFinish);
        CurUseProp?.InWorking = false;
    }

    protected override void Tick()
    {
        if (Input.PointerPressed)
        {
            _preMousePos = null;
        }
        else if (IsCanDrag && Input.PointerHeld)
        {
            OnDrag();
        }
    }

    protected override void OnRemoved()
    {
        foreach (var drive in _drives.Values)
        {
            AudioMgr.Ins.StopSound(drive.Sound);
        }

        if (_audioSource is { Loop: true })
        {
            StopClip();
        }

        DotLine.Unload();
        VibrateTool.StopIfBoundTo(this);
        EventMgr.Notify(EGameUI.HideProgress);
    }

    protected T AddGoal<T>(T goal)
        where T : Goal
    {
        HasAskedForWork = true;
        _goals.Add(goal);
        return goal;
    }

    protected void RemoveGoal(Goal goal) => _goals.RemoveAll(other => ReferenceEquals(other, goal));

    /// <summary>Makes a callback do nothing once this tool has been unloaded.</summary>
    protected Action IfStillHere(Action? callback) => () =>
    {
        if (!Obj.IsDoomed)
        {
            callback?.Invoke();
        }
    };

    /// <inheritdoc cref="IfStillHere(Action)"/>
    protected Action<T> IfStillHere<T>(Action<T>? callback) => value =>
    {
        if (!Obj.IsDoomed)
        {
            callback?.Invoke(value);
        }
    };
}

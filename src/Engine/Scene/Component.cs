namespace Bonkaro.Engine;

/// <summary>A piece of behaviour or data on a scene object. The frame calls its callbacks while it is running.</summary>
public abstract class Component : IMortal
{
    private SceneObject? _obj;
    private bool _enabled = true;
    private bool _hadFirstFrame;

    public SceneObject Obj => _obj ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object.");

    public string Name => Obj.Name;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an object that is on stage and active all the way up.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    internal bool IsCreated { get; private set; }

    /// <summary>Runs the routine up to its first wait now. It ends when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.RemoveLater(this);

    /// <summary>Runs once, when the whole tree is on stage and the object is first active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first <see cref="Tick"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void FixedTick() { }

    protected virtual void Tick() { }

    /// <summary>Runs after routines and tweens: the place for whatever follows other things.</summary>
    protected virtual void LateTick() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnRemoved() { }

    internal void AttachTo(SceneObject obj) => _obj = obj;

    internal Component CopyUnborn()
    {
        var copy = (Component)MemberwiseClone();
        copy.IsCreated = copy.IsRunning = copy._hadFirstFrame = false;
        return copy;
    }

    internal void Refresh()
    {
        bool active = !IsDestroyed && _obj is { ActiveInHierarchy: true };
        if (active && !IsCreated)
        {
            IsCreated = true;
            Stage.Enlist(this);
            Log.Guard(OnCreated);
            Refresh();
        }
        else if (IsRunning != (active && _enabled))
        {
            IsRunning = !IsRunning;
            Log.Guard(IsRunning ? OnEnabled : OnDisabled);
        }
    }

    internal void Run(FramePhase phase)
    {
        if (!_hadFirstFrame)
        {
            _hadFirstFrame = true;
            OnFirstFrame();
        }

        // Its first frame may have switched it off.
        if (!IsRunning)
        {
            return;
        }

        switch (phase)
        {
            case FramePhase.Fixed:
                FixedTick();
                break;
            case FramePhase.Tick:
                Tick();
                break;
            case FramePhase.Late:
                LateTick();
                break;
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (IsCreated)
        {
            Log.Guard(OnRemoved);
        }
    }
}

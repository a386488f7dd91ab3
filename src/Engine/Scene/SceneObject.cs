namespace Bonkaro.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is off stage and gets no callbacks, so a template can
/// build a whole tree before <see cref="Stage.Add"/> (or a parent that is on stage) brings it to life.
/// </summary>
public sealed partial class SceneObject(string name) : IMortal
{
    private readonly List<SceneObject> _children = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="Layers"/>; cameras and casts choose by it.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies into everything drawn by this object and its descendants.</summary>
    public float Opacity { get; set; } = 1;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or going to be at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    /// <summary>On stage, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among its siblings; setting it past the end puts the object last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent._children.Remove(this))
            {
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            }
        }
    }

    /// <summary>Counts deactivations, so that a routine notices one even when the object is active again.</summary>
    internal int Naps { get; private set; }

    internal bool IsStageRoot { get; set; }

    public SceneObject AddChild(string childName, Vector2 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adopts the object, keeping its local place.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        var (position, z, rotation, scale) = (Position, Z, Rotation, Scale);
        bool staysOnStage = parent is null && Ancestry().Last().IsStageRoot;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        Moved();
        if (keepWorldPlace)
        {
            Position = position;
            Z = z;
            Rotation = rotation;
            Scale = scale;
        }

        if (staysOnStage)
        {
            Stage.Add(this);
        }

        Refresh();
    }

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This object, its parent, and so on up to the root.</summary>
    public IEnumerable<SceneObject> Ancestry()
    {
        for (var obj = this; obj is not null; obj = obj.Parent)
        {
            yield return obj;
        }
    }

    /// <summary>The descendant at a path of names such as "body/arm", active or not.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (obj, step) => obj?._children.Find(child => child.Name == step));

    /// <summary>A copy of this tree as it is now, under the parent or else at the root of the stage.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Stage.AddCopy(TreeCopier.Copy(this), parent);

    /// <summary>Destroys this object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        foreach (var obj in Tree())
        {
            obj.IsDoomed = true;
        }

        Stage.DestroyLater(this);
    }

    public override string ToString() => string.Join('/', Ancestry().Reverse().Select(obj => obj.Name));

    internal void DestroyNow()
    {
        var tree = Tree().Where(obj => !obj.IsDestroyed).ToList();
        tree.ForEach(obj => obj.IsDoomed = true);
        foreach (var component in tree.SelectMany(obj => obj._components).ToList())
        {
            component.Finish();
        }

        foreach (var obj in tree)
        {
            obj.IsDestroyed = true;
            obj.ActiveInHierarchy = false;
        }

        Detach();
    }

    internal void Refresh()
    {
        // The whole subtree learns its state before any callback looks at it.
        List<Component>? changed = null;
        Spread(ref changed);
        changed?.ForEach(component => component.Refresh());
    }

    private void Spread(ref List<Component>? changed)
    {
        bool active = _active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsStageRoot);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        if (!active)
        {
            Naps++;
        }

        changed ??= [];
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            child.Spread(ref changed);
        }
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Stage.Forget(this);
    }
}

namespace Bonkaro.Engine;

/// <summary>The live scene: its root objects, their running components, and what is waiting to be destroyed.</summary>
public static class Stage
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly List<Component> Created = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];

    // What each kind asked for so far has been created, oldest first, since a search of all of them every frame adds up.
    private static readonly List<IKind> Kinds = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Brings a tree to life as a root of the stage.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.IsStageRoot = true;
        RootList.Add(root);
        root.Refresh();
        return root;
    }

    /// <summary>Lets the object's root survive scene changes.</summary>
    public static void Keep(SceneObject obj) => Kept.Add(obj.Ancestry().Last());

    /// <summary>Destroys, at once, every root that is not kept, and brings the new scene to life.</summary>
    public static void Replace(IEnumerable<SceneObject> roots)
    {
        foreach (var old in RootList.Where(root => !Kept.Contains(root)).ToList())
        {
            old.DestroyNow();
        }

        foreach (var root in roots)
        {
            Add(root);
        }
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.Tree()).FirstOrDefault(obj => obj.ActiveInHierarchy && obj.Name == name);

    /// <summary>The running components of a kind, oldest first.</summary>
    public static IEnumerable<T> Running<T>()
    {
        var created = Kind<T>.Created;
        for (int i = 0; i < created.Count; i++)
        {
            if (((Component)(object)created[i]!).IsRunning)
            {
                yield return created[i];
            }
        }
    }

    internal static SceneObject AddCopy(SceneObject copy, SceneObject? parent)
    {
        copy.Name += "(Clone)";
        return parent?.AddChild(copy) ?? Add(copy);
    }

    internal static void Forget(SceneObject root)
    {
        if (root.IsStageRoot)
        {
            root.IsStageRoot = false;
            RootList.Remove(root);
            Kept.Remove(root);
        }
    }

    internal static void Enlist(Component component)
    {
        Created.Add(component);
        Kinds.ForEach(kind => kind.Enlist(component));
    }

    internal static void DestroyLater(SceneObject obj) => DoomedObjects.Enqueue(obj);

    internal static void RemoveLater(Component component) => DoomedComponents.Enqueue(component);

    internal static void Run(FramePhase phase)
    {
        // What is created during a phase takes part from the next one.
        for (int i = 0, count = Created.Count; i < count; i++)
        {
            try
            {
                if (Created[i].IsRunning)
                {
                    Created[i].Run(phase);
                }
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    internal static void Sweep()
    {
        while (DoomedComponents.TryDequeue(out var component))
        {
            component.Finish();
            component.Obj.Drop(component);
        }

        while (DoomedObjects.TryDequeue(out var obj))
        {
            obj.DestroyNow();
        }

        if (Created.RemoveAll(component => component.IsDestroyed) > 0)
        {
            Kinds.ForEach(kind => kind.Forget());
        }
    }

    private interface IKind
    {
        void Enlist(Component component);

        void Forget();
    }

    private sealed class Kind<T> : IKind
    {
        private static readonly Kind<T> Index = new();

        private readonly List<T> _created = [.. Stage.Created.OfType<T>()];

        private Kind() => Kinds.Add(this);

        public static List<T> Created => Index._created;

        public void Enlist(Component component)
        {
            if (component is T match)
            {
                _created.Add(match);
            }
        }

        public void Forget() => _created.RemoveAll(component => ((Component)(object)component!).IsDestroyed);
    }
}

/*
 * Keeps an object's components in the order they were added, which is also the order in which
 * lookups search them.
 */
namespace Bonkaro.Engine;

// What an object carries.
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        // Must come last: it may run OnCreated and OnEnabled at once, and these may use Obj or
        // look the component up.
        component.Refresh();
        return component;
    }

    /// <summary>
    /// The first match wins, and T may be an interface or a base class.
    /// </summary>
    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add(new T());

    /// <summary>The components of this object and its descendants, inactive ones too, in hierarchy order.</summary>
    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(obj => obj._components.OfType<T>());

    /// <summary>
    /// Only unlists the component; its OnDisabled and OnRemoved are run by Finish.
    /// </summary>
    internal void Drop(Component component) => _components.Remove(component);
}

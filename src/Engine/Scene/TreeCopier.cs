/*
 * Copies a tree in two passes around one map from originals to copies. The first builds the new
 * objects and components and records each pair; the second translates the new components' fields
 * through that map, so it has to wait until the whole tree is recorded. Translation recurses into
 * data and collections.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bonkaro.Engine;

/// <summary>
/// Copies a live tree. References into the tree point into the copy; collections and <see cref="ISceneData"/> are copied;
/// assets and outside objects are shared; listeners, routines, tweens and playing clips stay with the original.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Reflection leaves out the private fields of base types, so CopyFields asks level by level,
    /// and DeclaredOnly keeps inherited fields from coming up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so distinct data objects that compare equal get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(original);
        foreach (var component in copy.AllInTree<Component>())
        {
            // Source and target are the same new component, whose values are translated in place.
            copier.CopyFields(component, component);
        }

        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            Opacity = original.Opacity,
            LocalPosition = original.LocalPosition,
            LocalZ = original.LocalZ,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            _copies[component] = copy.Add(component.CopyUnborn());
        }

        foreach (var child in original.Children.Where(child => !child.IsDoomed))
        {
            copy.AddChild(CopyTree(child));
        }

        return copy;
    }

    private object CopyFields(object from, object to)
    {
        for (var type = from.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(to, Translate(field.GetValue(from)));
            }
        }

        return to;
    }

    /// <summary>
    /// The map is asked before data is copied, so an object met twice or in a cycle yields one
    /// copy, recorded before its fields are filled. Arrays come before lists because an array is an
    /// IList too, but refuses Add.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null or Delegate or Routine or Tween or Playback => null,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        ISceneData => CopyFields(value, _copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType())),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        IList { IsReadOnly: false } list => CopyList(list),
        _ => value,
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (int i = 0; i < array.Length; i++)
        {
            copy.SetValue(Translate(array.GetValue(i)), i);
        }

        return copy;
    }

    /// <summary>
    /// Items that translate to null are left out, so a list of three delegates comes out empty;
    /// CopyArray keeps such slots as null.
    /// </summary>
    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object item in list.Cast<object>().Select(Translate).OfType<object>())
        {
            copy.Add(item);
        }

        return copy;
    }

    /// <summary>
    /// Keys are translated as well, so a map keyed by objects of the tree finds their copies.
    /// </summary>
    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
        {
            copy.Add(Translate(entry.Key)!, Translate(entry.Value));
        }

        return copy;
    }
}

namespace Bonkaro.Engine;

/// <summary>Builds the root objects of a scene, off stage.</summary>
public sealed class SceneRecipe(Func<IEnumerable<SceneObject>> build)
{
    /// <summary>Its root objects, new and still off stage.</summary>
    public List<SceneObject> Build() => [.. build()];

    /// <summary>Replaces the current scene. If the new one can't be built, the current one stays.</summary>
    public void Open() => Stage.Replace(Build());
}

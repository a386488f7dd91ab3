namespace Bonkaro.Engine;

/// <summary>A recipe for a tree of scene objects: a function that builds it off stage and sets its references.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new tree, named with "(Clone)", under the parent or else at the root of the stage.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Stage.AddCopy(build(), parent);
}

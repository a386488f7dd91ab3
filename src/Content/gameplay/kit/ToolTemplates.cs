namespace Bonkaro.Content.Gameplay;

/// <summary>Registers one doll's tool templates, each under the name of its tool's class.</summary>
public sealed class ToolTemplates(AssetCatalog catalog, int role)
{
    /// <param name="build">Builds what the tool needs under its object, and returns the tool.</param>
    public ToolTemplates Add<T>(Func<SceneObject, T> build)
        where T : BaseTool
    {
        catalog.AddTemplate(BaseStepMgr.ToolAddress(role, typeof(T).Name), () =>
        {
            var obj = new SceneObject(typeof(T).Name);
            return obj.Add(build(obj)).Obj;
        });
        return this;
    }

    /// <summary>A tool that needs nothing from its template.</summary>
    public ToolTemplates Add<T>()
        where T : BaseTool, new() => Add(_ => new T());
}

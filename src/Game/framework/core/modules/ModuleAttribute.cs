/*
 * ModuleMgr reads this by reflection and passes it to BaseModule.OnLoad, which loads the named
 * scene unless IsGlobal.
 */
namespace Bonkaro.Game.Framework;

/// <summary>Binds a module class to its scene.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ModuleAttribute(string sceneName, ModuleType moduleType) : Attribute
{
    public string SceneName => sceneName;

    public ModuleType CurModuleType => moduleType;

    public bool IsGlobal => moduleType == ModuleType.Global;
}

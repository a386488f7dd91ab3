using System.Reflection;

namespace Bonkaro.Game.Framework;

/// <summary>Switches between the modes. A module becomes current only once its scene is there.</summary>
public sealed class ModuleMgr : Singleton<ModuleMgr>
{
    private BaseModule? _curModule;
    private GlobalModule? _globalModule;

    public BaseModule CurModule => _curModule ?? throw NotStarted();

    /// <summary>The doll whose care was loaded last, or -1.</summary>
    public int CurRoleIndex { get; private set; } = -1;

    public static bool IsRoleIndex(int index) => index is >= 1 and <= 5;

    public void LoadModule<T>(ArgTuple? tuple = null, Action? finishCb = null, Action? failCb = null)
        where T : BaseModule => Load(typeof(T), tuple, finishCb, failCb);

    /// <summary>Makes a doll the one in play, unlocks it, and loads its repair.</summary>
    public void LoadCareModule(int index, ArgTuple? tuple = null, Action? finishCb = null, Action? failCb = null)
    {
        Type moduleType = index switch
        {
            1 => typeof(Care.Role1.Care1Module),
            2 => typeof(Care.Role2.Care2Module),
            3 => typeof(Care.Role3.Care3Module),
            4 => typeof(Care.Role4.Care4Module),
            5 => typeof(Care.Role5.Care5Module),
            _ => throw new ArgumentException($"没有角色索引:{index}"),
        };
        UserDataModel.LatelyPlayRole = index;
        UserDataModel.SetUnlockedRole(index);
        CurRoleIndex = index;
        Load(moduleType, tuple, finishCb, failCb);
    }

    /// <summary>Starts the current mode anew with other arguments.</summary>
    public void ReloadCurModule(ArgTuple? tuple = null)
    {
        Type moduleType = CurModule.GetType();
        CurModule.OnUnload();
        _curModule = Create(moduleType);
        _curModule.OnLoad(AttributeOf(moduleType), tuple, null, ReturnToCabinet);
    }

    public void UnloadCurModule()
    {
        GlobalModule global = LeaveScene();
        CurModule.OnUnload();
        _curModule = global;
    }

    private static BaseModule Create(Type moduleType) => (BaseModule)Activator.CreateInstance(moduleType, nonPublic: true)!;

    private static ModuleAttribute AttributeOf(Type moduleType) =>
        moduleType.GetCustomAttribute<ModuleAttribute>() ?? throw new InvalidOperationException($"{moduleType} names no scene.");

    private static InvalidOperationException NotStarted() => new("Start-up has not loaded the global module yet.");

    private void Load(Type moduleType, ArgTuple? tuple, Action? finishCb, Action? failCb)
    {
        BaseModule module = Create(moduleType);
        module.OnLoad(AttributeOf(moduleType), tuple, Loaded, Failed);

        void Loaded()
        {
            _curModule?.OnUnload();
            _curModule = module;
            _globalModule ??= module as GlobalModule;
            finishCb?.Invoke();
        }

        void Failed()
        {
            UIMgr.Ins.OnClose<LoadUI>();
            failCb?.Invoke();
        }
    }

    private GlobalModule LeaveScene()
    {
        GlobalModule global = _globalModule ?? throw NotStarted();
        AudioMgr.Ins.StopAllSound();
        global.OnBack();
        return global;
    }

    // The old module has been unloaded already and the new one never started, so there is nothing to unload.
    private void ReturnToCabinet()
    {
        _curModule = LeaveScene();
        UIMgr.Ins.OnClose<LoadUI>();
        UIMgr.Ins.OnOpen<ChenLieGuiUI>();
    }
}

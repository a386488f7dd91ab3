namespace Bonkaro.Game.Framework;

/// <summary>One mode of the game, bound to its scene by a <see cref="ModuleAttribute"/>. Overrides call the base first.</summary>
public abstract class BaseModule
{
    private ModuleAttribute? _moduleAttribute;
    private bool _isFirstVisit;
    private int _visitedRole = -1;

    /// <summary>Ends the handlers and timers that are bound to this module.</summary>
    internal event Action? Unloaded;

    public bool IsGlobal => Attribute.IsGlobal;

    public string SceneName => Attribute.SceneName;

    public ModuleType CurModuleType => Attribute.CurModuleType;

    private ModuleAttribute Attribute =>
        _moduleAttribute ?? throw new InvalidOperationException("The module has not been loaded.");

    private (string?, object?)[] VisitPairs => [("id", _visitedRole), ("loop", _isFirstVisit ? 1 : -1)];

    public virtual void OnLoad(ModuleAttribute moduleAttribute, ArgTuple? tuple, Action? finishCb, Action? failCb)
    {
        UIMgr.Ins.OnClose<ToolSelectUI>();
        _moduleAttribute = moduleAttribute;
        if (IsGlobal)
        {
            finishCb?.Invoke();
            return;
        }

        UIMgr.Ins.OnOpen<LoadUI>();
        DotLine.Unload();
        ResMgr.LoadSceneAsync(SceneName, ReportProgress, Finish, failCb);

        void Finish()
        {
            finishCb?.Invoke();
            OnLoadFinished(tuple);
        }
    }

    /// <summary>The scene is there and the module is current. The module closes the loading screen when it is ready.</summary>
    public virtual void OnLoadFinished(ArgTuple? tuple = null)
    {
        UIMgr.Ins.OnClose<ToolSelectUI>();
        Stage.Find("EditorCamera")?.Active = false;
        if (CurModuleType == ModuleType.Care)
        {
            EnterCare(UserDataModel.LatelyPlayRole);
        }
    }

    /// <summary>May run after the scene is gone, so it touches only screens and statics.</summary>
    public virtual void OnUnload()
    {
        if (CurModuleType == ModuleType.Care)
        {
            UIMgr.Ins.OnClose<GameUI>();
            UIMgr.Ins.OnClose<ToolSelectUI>();
            DaDianMgr.TaskEvent("fix", "content", "fix_out", VisitPairs);
        }

        DecorateDataModel.ClearProgress();
        Util.ClearMemory();
        Unloaded?.Invoke();
    }

    private static void ReportProgress(float share) => EventMgr.Notify(ELoadUI.OnUpdateProgress, new ArgTuple(share));

    private void EnterCare(int role)
    {
        UIMgr.Ins.OnOpen<GameUI>();
        string visitedKey = $"isFirstPlayEnterCareModule{role}";
        _visitedRole = role;
        _isFirstVisit = !Prefs.HasKey(visitedKey);
        DaDianMgr.ClickEvent("fix", "content", "fix_in", VisitPairs);
        Prefs.SetInt(visitedKey, 1);
        if (ConfigMgr.Ins.AdConfig.allRoleToolIcon[role - 1].Contains(UserDataModel.NewUnlockedTool))
        {
            UserDataModel.NewUnlockedTool = "";
        }
    }
}

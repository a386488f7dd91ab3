/*
 * Drives a doll's care by events and callbacks. OnInit registers the handlers and starts a timer,
 * which loads the opening; when that has played, or could not be loaded, StartStep loads the first
 * tool and BeginTool starts it. OnStepFinish only clears up: the next tool waits for
 * OnStartNextStep, which calls OnLevelEnd after the last one, and RoleExit then leads to a reward
 * or the next doll. Loading and playing take time in which the player may go elsewhere, so
 * callbacks compare the current module with the one kept in OnInit before they act on the scene.
 */
namespace Bonkaro.Game.Care;

/// <summary>Runs one doll's care: its opening, then one tool after another, then the save and the reward.</summary>
public abstract class BaseStepMgr
{
    public static readonly Vector2 OpeningCameraPos = new(0.1f, 14);
    public const float OpeningCameraSize = 14;

    /// <summary>The tools' names in play order; each is also the name of its template.</summary>
    protected readonly List<string> stepList = [];
    protected Vector2 step1GameCameraPos;
    protected float step1GameCameraSize;

    private string SceneName = "";
    private BaseModule? _module;

    public static string CurStepName { get; private set; } = "";

    /// <summary>
    /// Counts from 0, and equals the number of tools once the last is over.
    /// </summary>
    public static int CurStepIndex { get; private set; }

    protected static BaseModule CurModule => ModuleMgr.Ins.CurModule;

    private bool IsLeft => CurModule != _module;

    public static string ToolAddress(int role, string toolName) => $"Care_Role{role}Prefab/Tool/{toolName}.prefab";

    public virtual void OnInit()
    {
        _module = CurModule;
        SceneName = _module.SceneName;
        _module.RegHandler(EStep.OnStartNextStep, OnStartNextStep);
        _module.RegHandler(EStep.OnStepFinish, OnStepFinish);
        _module.RegHandler(EStep.SkipStep, SkipStep);
        Stage.Find("sp_wanou_dabao")!.Children[0].Get<Skeleton>().HideSlot("wanou");

        // The delay lets the subclass fill the list and the first camera.
        _module.StartTimer(OnKaiChang, 0.1f);
    }

    protected virtual void StartStep(string toolName)
    {
        // The name should be in the list just once, as the first match sets the index from which
        // OnStartNextStep goes on.
        CurStepIndex = stepList.IndexOf(toolName);
        CurStepName = toolName;
        Instantiate($"{SceneName}Prefab/Tool/{toolName}.prefab", BeginTool);
        // Reports count from 1 while the index counts from 0: at index 1, tool 1 is reported over
        // and tool 2 open.
        if (CurStepIndex != 0)
        {
            Report("tool_over", CurStepIndex);
        }

        Report("tool_open", CurStepIndex + 1);
    }

    protected virtual void StartStep(int stepIndex)
    {
        AudioMgr.Ins.StopAllSound();
        // The list must hold a tool by now, for Clamp throws when its upper bound is -1.
        StartStep(stepList[Math.Clamp(stepIndex, 0, stepList.Count - 1)]);
    }

    protected virtual void OnStepFinish(ArgTuple? obj)
    {
        DotLine.Unload();
        Util.ClearMemory();
    }

    protected virtual void OnLevelEnd()
    {
        // On disk the doll is repaired together with its paint and photo, never before them.
        SaveFile.Together(() =>
        {
            UserDataModel.SetFinishRoleCare(UserDataModel.LatelyPlayRole);
            if (ConfigMgr.Ins.ConfigModel.roleOrder.Count(UserDataModel.GetRoleIsFinishCare) > 1)
            {
                PluginMgr.Ins.StartAppReview();
            }

            // The index has already moved past the last tool, so it equals that tool's number
            // counted from 1.
            Report("tool_over", CurStepIndex);
            UserDataModel.IsHaveUndoneRoleCare = false;
            DecorateDataModel.SaveProgress();
        });

        RoleExit();
    }

    protected virtual void OnStartNextStep(ArgTuple? obj)
    {
        UIMgr.Ins.OnClose<ToolSelectUI>();
        CurStepIndex++;
        if (CurStepIndex < stepList.Count)
        {
            StartStep(stepList[CurStepIndex]);
        }
        else
        {
            OnLevelEnd();
        }
    }

    private static void Report(string action, int step) =>
        DaDianMgr.TaskEvent("fix", "content", action, ("id", UserDataModel.LatelyPlayRole), ("step", step));

    private static void BeginTool(SceneObject? tool)
    {
        if (tool is null)
        {
            // The failure is in the log; the player may at least go on.
            EventMgr.Notify(EStep.OnStepFinish);
        }
        else
        {
            tool.Get<BaseTool>().OnInit();
        }
    }

    private static void MoveCamera(Vector2 position, float size)
    {
        GameCamera.Ins.FocusTo(position, 0);
        GameCamera.Ins.ResizeCamera(size, 0);
    }

    /// <summary>
    /// Later tools move down a place while CurStepIndex stays as it is.
    /// </summary>
    private void SkipStep(ArgTuple? tuple) => stepList.RemoveAt(tuple.Get<int>());

    private void Instantiate(string address, Action<SceneObject?> arrived) => ResMgr.InstantiateAsync(address, null, obj =>
    {
        if (IsLeft)
        {
            obj?.Destroy();
        }
        else
        {
            arrived(obj);
        }
    });

    private void OnKaiChang() => Instantiate($"Care_Role{UserDataModel.LatelyPlayRole}/skeletonKaiChang", PlayOpening);

    private void PlayOpening(SceneObject? opening)
    {
        UIMgr.Ins.OnClose<LoadUI>();
        if (opening is null)
        {
            Util.Log("<color=#ff0000>未找到相关角色的开场动画，自动跳过！</color>");
            StartStep(0);
            return;
        }

        MoveCamera(OpeningCameraPos, OpeningCameraSize);
        opening.Active = true;
        opening.Get<Skeleton>().SetAnimation("animation").OnComplete(() => EndOpening(opening));
    }

    private void EndOpening(SceneObject opening)
    {
        if (!IsLeft)
        {
            opening.Active = false;
            MoveCamera(step1GameCameraPos, step1GameCameraSize);
            StartStep(0);
        }
    }

    private void RoleExit()
    {
        Util.OpenRayMask();
        int[] order = ConfigMgr.Ins.ConfigModel.roleOrder;
        // Goes round at the end, so the last role leads to the first. A role that is not in the
        // order gives -1 + 1 = 0, which is the first as well.
        int nextRole = order[(Array.IndexOf(order, ModuleMgr.Ins.CurRoleIndex) + 1) % order.Length];
        if (Util.RandomGetUnlockIcon(ConfigMgr.Ins.AdConfig.DIYIcon) is not { Length: > 0 } icon)
        {
            ShowReward(null, nextRole);
            return;
        }

        UserDataModel.IsHaveNewUnlockedDiy = true;
        UserDataModel.SetIconUnlock(icon);

        // Not LoadSprite, which never answers when the atlas fails and would leave the mask up.
        ResMgr.LoadAsync<SpriteAtlas>(StrConst.DiyAtlas, atlas => ShowReward(atlas?.GetSprite(icon), nextRole));
    }

    /// <summary>
    /// Each path has to lift the mask that RoleExit put up. With an icon, that happens once the
    /// window's callback runs, and the window is handed nextRole; without one, the next doll is
    /// loaded here, unless the module was left.
    /// </summary>
    private void ShowReward(Sprite? icon, int nextRole)
    {
        if (icon is not null && !IsLeft)
        {
            UIMgr.Ins.OnOpen<GetFightIconUI>(new ArgTuple(icon, nextRole), _ => Util.CloseRayMask());
            return;
        }

        Util.CloseRayMask();
        if (!IsLeft)
        {
            ModuleMgr.Ins.LoadCareModule(nextRole);
        }
    }
}

namespace Bonkaro.Game.Decorate;

/// <summary>
/// Turns a care doll into a dress-up doll: puts its saved looks on, and runs the care tool of whichever type card is chosen.
/// A doll's handler offers its parts before it calls <see cref="OnInit"/>.
/// </summary>
public abstract class BaseDecorateHandler : Component
{
    protected List<SpriteRenderer> allPaintSr = [];

    /// <summary>An X-ray viewer of the doll's own, to be put away when another type is chosen.</summary>
    protected XGuangJi? _xGuangJi;

    private readonly List<string> allStepName = [];
    private readonly List<string> allStepLocalizedId = [];
    private BaseTool? _curTool;

    /// <summary>The doll's saved choices, by tool name.</summary>
    protected static Dictionary<string, int> Saved => DecorateDataModel.GetProgress(DecorateModule.CurRoleIndex);

    /// <summary>The room behind the doll, which a handler moves and scales until its doll stands on the podium.</summary>
    protected static SceneObject Room => Stage.Find("DecorateBG") ?? throw new InvalidOperationException("The room is missing.");

    public virtual void OnInit()
    {
        var doll = Obj.Get<ICareRole>();
        allPaintSr = doll.PaintLayers;
        doll.OnInit();
        LoadProgress();
        UIMgr.Ins.OnOpen<TypeSelectUI>(new ArgTuple(allStepLocalizedId));
        this.RegHandler(ETypeSelectUI.OnSelectFinish, OnSelectFinish);
        this.RegHandler(EProgressSave.OnSaveStart, OnSaveStart);
    }

    protected static void CloseLoadingScreen() => UIMgr.Ins.OnClose<LoadUI>();

    /// <summary>Shows the option that was saved for a picker tool. With none saved, the doll stays as it is.</summary>
    protected static void RestoreOption(string toolName, IReadOnlyList<SpriteRenderer> options)
    {
        if (Saved.TryGetValue(toolName, out int index))
        {
            Util.OnlyShowIndexTarget(options, index);
        }
    }

    /// <summary>Puts the saved skin on, if there is one, and closes the loading screen when the doll is ready.</summary>
    /// <returns>The saved skin.</returns>
    protected static int? RestoreSkin(string toolName, Action<int, Action> changePiFu)
    {
        if (!Saved.TryGetValue(toolName, out int skin))
        {
            CloseLoadingScreen();
            return null;
        }

        changePiFu(skin, CloseLoadingScreen);
        return skin;
    }

    /// <summary>Gives the doll a type card, one of <see cref="DecorateTypes"/>, that opens the care tool of this name.</summary>
    protected void Offer(string typeId, string toolName)
    {
        allStepLocalizedId.Add(typeId);
        allStepName.Add(toolName);
    }

    protected virtual void OnSaveStart(ArgTuple? tuple) => PaintFiles.Save(allPaintSr);

    protected virtual void LoadProgress() => PaintFiles.Restore(allPaintSr);

    private void OnSelectFinish(ArgTuple? tuple)
    {
        _curTool?.UnloadTool();
        _curTool = null;
        _xGuangJi?.Hide();
        string toolName = allStepName[allStepLocalizedId.IndexOf(tuple.Get<string>())];

        // The mask keeps any other finger from choosing again, or leaving, before the tool is there.
        Util.OpenRayMask();
        ResMgr.InstantiateAsync(BaseStepMgr.ToolAddress(DecorateModule.CurRoleIndex, toolName), null, Start);
        ((DecorateModule)ModuleMgr.Ins.CurModule).RecordUse(toolName);
    }

    private void Start(SceneObject? tool)
    {
        Util.CloseRayMask();
        UIMgr.Ins.OnClose<ToolSelectUI>();
        _curTool = tool?.Get<BaseTool>();
        _curTool?.OnInit();
    }
}

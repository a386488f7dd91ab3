/*
 * Carries one visit to the dressing room from entry to exit. Loading stores the doll's number,
 * starts fetching its template and opens the buttons; when the template arrives, BringInDoll hands
 * control to the doll's handler. That handler calls RecordUse when a card is chosen, and unloading
 * closes the screens and reports the collected names.
 */
namespace Bonkaro.Game.Decorate;

/// <summary>The dressing room, in which a repaired doll gets new looks. Its argument is the doll's number.</summary>
[Module(StrConst.Decorate, ModuleType.Decorate)]
public sealed class DecorateModule : BaseModule
{
    private const string VisitedKey = "isFirstPlayDecorateModule";

    private bool _isFirstPlayDecorateModule;
    private string _allUsedTool = "";

    public static int CurRoleIndex { get; private set; }

    /// <summary>The cards that a video has opened for the rest of this visit.</summary>
    public List<string> ADUnlockedIcon { get; } = [];

    /// <summary>
    /// The loop value is 1 on the first visit and -1 on a later one; the entry and exit events read
    /// the same flag, so they agree.
    /// </summary>
    private (string?, object?)[] Visit => [("loop", _isFirstPlayDecorateModule ? 1 : -1), ("id", $"{CurRoleIndex}")];

    public override void OnLoadFinished(ArgTuple? tuple = null)
    {
        base.OnLoadFinished(tuple);
        UserDataModel.LatelyPlayRole = CurRoleIndex = tuple.Get<int>();
        ResMgr.LoadAsync<Template>($"CareRole{CurRoleIndex}", BringInDoll);
        UIMgr.Ins.OnOpen<DecorateUI>();
        GameCamera.Ins.FocusTo(new Vector2(0, 23), 0);
        GameCamera.Ins.ResizeCamera(35, 0);

        // Read before the key is written below, or even the first visit would count as a later
        // one.
        _isFirstPlayDecorateModule = !Prefs.HasKey(VisitedKey);
        DaDianMgr.ClickEvent("diy", "content", "diy_in", Visit);
        Prefs.SetInt(VisitedKey, 1);
        Prefs.SetInt($"isEnteredDecorateModule_{CurRoleIndex}", 1);
        UserDataModel.IsHaveNewUnlockedDiy = false;
    }

    public override void OnUnload()
    {
        base.OnUnload();
        UIMgr.Ins.OnClose<DecorateUI>();
        UIMgr.Ins.OnClose<TypeSelectUI>();
        UIMgr.Ins.OnClose<ToolSelectUI>();
        DaDianMgr.TaskEvent("diy", "content", "diy_out", [.. Visit, ("choose", _allUsedTool)]);
    }

    internal void RecordUse(string toolName)
    {
        // Choosing PenSeTool twice leaves a single "PenSeTool*" in the text.
        if (!_allUsedTool.Contains(toolName, StringComparison.Ordinal))
        {
            _allUsedTool += toolName + "*";
        }
    }

    private void BringInDoll(Template? template)
    {
        // The template arrives later, and the player may have left by then; without this check the
        // doll would be put into another module.
        if (ModuleMgr.Ins.CurModule != this)
        {
            return;
        }

        if (template is null)
        {
            // The room is empty, but the way back must not stay hidden.
            UIMgr.Ins.OnClose<LoadUI>();
            return;
        }

        SceneObject doll = template.Instantiate();
        doll.Name = $"CareRole{CurRoleIndex}";
        doll.Get<BaseDecorateHandler>().OnInit();
    }
}

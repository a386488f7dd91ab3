/*
 * Sets up a visit to the playroom in two stages. OnLoadFinished records the doll's number, starts
 * loading its template, then places the camera and walls and opens the health bar. BringInDoll
 * completes the visit when the template arrives, or goes back to the cabinet if there is none.
 * CurRoleIndex is static because the puppet's own handlers read it while they dress the doll, so
 * it must be set before the doll is initialised.
 */
namespace Bonkaro.Game.Fight;

/// <summary>The playroom, in which a repaired doll is tumbled about. Its argument is the doll's number.</summary>
[Module(StrConst.Fight, ModuleType.Fight)]
public sealed class FightModule : BaseModule
{
    public const float CameraSize = 14;

    private const string VisitedKey = "isFirstPlayFightModule";

    // Places in the view, which runs from -1 to 1. The floor leaves room for the weapon strip.
    private const float FloorLevel = -0.57f;
    private static readonly (string Name, float X, float Y)[] Walls =
        [("Wall_Top", 0, 1), (FightTags.Floor, 0, FloorLevel), ("Wall_Left", -1, 0), ("Wall_Right", 1, 0)];

    private bool isFirstPlayLevel;

    public static int CurRoleIndex { get; private set; }

    public static BaseModule CurModule => ModuleMgr.Ins.CurModule;

    /// <summary>The space between the walls.</summary>
    public static Rect Room => Rect.Enclosing([GameCamera.Ins.GetPos(-1, FloorLevel), GameCamera.Ins.GetPos(1, 1)]);

    /// <summary>
    /// Sent with both the arrival and the death report. It reads isFirstPlayLevel at each call, so
    /// that field must be settled before the first report: 1 marks a first visit, -1 a later one.
    /// </summary>
    private (string?, object?)[] Visit => [("loop", isFirstPlayLevel ? 1 : -1), ("id", $"{CurRoleIndex}")];

    public override void OnLoadFinished(ArgTuple? tuple = null)
    {
        base.OnLoadFinished(tuple);
        CurRoleIndex = tuple.Get<int>();
        this.RegHandler(ETumblet.OnDeath, OnRollDeath);
        UserDataModel.LatelyPlayRole = CurRoleIndex;
        ResMgr.LoadAsync<Template>($"FightRole{CurRoleIndex}", BringInDoll);
        WeaponMgr.Ins.OnInit();
        GameCamera.Ins.FocusTo(Vector2.Zero, 0);
        GameCamera.Ins.ResizeCamera(CameraSize, 0);
        // The walls are placed from view coordinates, so the camera must already have its final
        // position and size. Both changes above are given a duration of 0 for that reason.
        ChangeWallPos();
        UIMgr.Ins.OnOpen<FightUI>();

        // Must be read before the key is written below, or no visit would ever count as the first.
        isFirstPlayLevel = !Prefs.HasKey(VisitedKey);
        DaDianMgr.ClickEvent("hit", "content", "hit_in", Visit);
        Prefs.SetInt(VisitedKey, 1);
        Prefs.SetInt($"isEnteredFightModule_{CurRoleIndex}", 1);
        UserDataModel.IsHaveNewUnlockedWeapon = false;
    }

    public override void OnUnload()
    {
        base.OnUnload();
        // FightUI stops the clock when it opens the cabinet, and nothing there starts it again.
        // Without this the pause would outlast the playroom.
        Clock.Scale = 1;
        UIMgr.Ins.OnClose<FightUI>();
        UIMgr.Ins.OnClose<ToolSelectUI>();
    }

    private static void ChangeWallPos()
    {
        foreach (var (name, x, y) in Walls)
        {
            Stage.Find(name)!.Position = GameCamera.Ins.GetPos(x, y);
        }
    }

    private static void ReturnToCabinet()
    {
        ModuleMgr.Ins.UnloadCurModule();
        UIMgr.Ins.OnClose<LoadUI>();
        UIMgr.Ins.OnOpen<ChenLieGuiUI>();
    }

    private void BringInDoll(Template? template)
    {
        // Loading is asynchronous, so the player may have left in the meantime. A late doll must
        // not appear in another module.
        if (CurModule != this)
        {
            return;
        }

        if (template is null)
        {
            ReturnToCabinet();
            return;
        }

        var doll = template.Instantiate().Get<FightRole>();
        doll.Obj.Name = $"FightRole{CurRoleIndex}";
        // OnInit registers the handlers for health and death and prepares the limbs, so it comes
        // before Enter throws the doll about.
        doll.OnInit();
        doll.Enter();
        DeathEffect.Ins.OnInit();
        UIMgr.Ins.OnClose<LoadUI>();
        // True from the second doll whose care is finished; one alone is not enough.
        if (ConfigMgr.Ins.ConfigModel.roleOrder.Count(UserDataModel.GetRoleIsFinishCare) > 1)
        {
            PluginMgr.Ins.StartAppReview();
        }
    }

    private void OnRollDeath() =>
        DaDianMgr.TaskEvent("hit", "content", "hit_out", [.. Visit, ("choose", WeaponMgr.Ins.allUsedWeapon)]);
}

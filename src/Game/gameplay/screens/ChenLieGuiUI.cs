/*
 * Builds one GuiZi page for each unlocked role on opening and destroys them on closing, so the
 * page list is filled only while the cabinet is open. An index into that list marks the page in
 * view, and the arrows and swipes both move it through TurnPage, which then refreshes the buttons
 * and red dots. The mode buttons take the role of the page in view and give it to ModuleMgr before
 * the cabinet closes.
 */
using Bonkaro.Game.Decorate;
using Bonkaro.Game.Rewards;

namespace Bonkaro.Game.Gameplay;

/// <summary>The display cabinet, the hub of the game: a page for each owned doll, and the ways into its three modes.</summary>
[UI("ChenLieGuiUI", EUIType.MiddleCanvas, isCache: true)]
public sealed class ChenLieGuiUI : BaseUI, IPressHandler
{
    private const float SwipeDistance = 200;

    public required Button btnCare;
    public required Button btnFight;
    public required Button btnDecorate;
    public required Button btnZhuanPan;
    public required Button btnWaWaJi;
    public required Button btnGoLeft;
    public required Button btnGoRight;
    public required Button btnOpenSet;
    public required SceneObject guiZiParent;
    public required GuiZi templateGuiZi;
    public required SceneObject objBlackMask;
    public required SceneObject SD_top;
    public required SceneObject SD_snow;
    public required TicketCountView ticketCountView;
    public required SceneObject objReddotDecorate;
    public required SceneObject objReddotFight;
    public required SceneObject objReddotCare;
    public required SceneObject objReddotWaWaJi;

    private readonly List<GuiZi> _allGuiZi = [];
    /// <summary>
    /// Must stay a valid index into _allGuiZi while the cabinet is open, because GuiZiRoleIndex
    /// reads the list without a check.
    /// </summary>
    private int _curShowGuiZiIndex;

    /// <summary>The doll of the page that is shown.</summary>
    public int GuiZiRoleIndex => _allGuiZi[_curShowGuiZiIndex].RoleIndex;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnCare.BindEvent(OnClickBtnCare);
        btnFight.BindEvent(OnClickBtnFight);
        btnDecorate.BindEvent(OnClickBtnDecorate);
        btnOpenSet.BindEvent(OnClickBtnOpenSet);
        btnZhuanPan.BindEvent(OnClickBtnZhuanPan);
        btnGoLeft.BindEvent(ChangeToLeftGuiZi);
        btnGoRight.BindEvent(ChangeToRightGuiZi);
        ticketCountView.OnInit();
        ticketCountView.Obj.Active = btnWaWaJi.Obj.Active = false;
        objReddotWaWaJi.Active = UserDataModel.TicketCount > 0;
        // A switchSD of 0 hides the wheel's button along with the two decorations.
        SD_top.Active = SD_snow.Active = btnZhuanPan.Obj.Active = ConfigMgr.Ins.ConfigModel.switchSD != 0;
    }

    public override void OnOpen(ArgTuple? tuple = null)
    {
        base.OnOpen(tuple);
        DaDianMgr.ShowEvent(
            "all", "content", "pageview_general", ("page_id", "toy_page"), ("pageinfo", UserDataModel.LatelyPlayRole));
        // Clearing here as well as in OnClose keeps a repeated opening from doubling the pages.
        RemovePages();
        var owned = UserDataModel.GetUnlockedRole();
        foreach (int role in owned)
        {
            var page = templateGuiZi.Obj.Clone(guiZiParent).Get<GuiZi>();
            _allGuiZi.Add(page);
            // OnInit leaves the page inactive, so all stay hidden until Enter is called on the
            // chosen one.
            page.OnInit(role);
        }

        // A newly unlocked role takes precedence over the one last played; -1 means that there is
        // none.
        int wanted = UserDataModel.NewUnlockedRole == -1 ? UserDataModel.LatelyPlayRole : UserDataModel.NewUnlockedRole;
        // IndexOf gives -1 for a role that is not owned, which becomes 0, the first page. With
        // owned roles 1, 4 and 6, a wanted 4 gives index 1 and a wanted 5 gives index 0. The list
        // needs at least one role, since that page is entered next.
        _curShowGuiZiIndex = Math.Max(0, owned.IndexOf(wanted));
        // Reset once used, so that the next opening goes back to the role last played.
        UserDataModel.NewUnlockedRole = -1;
        _allGuiZi[_curShowGuiZiIndex].Enter(false, MoveDirection.None);
        RefreshBtnState();
        objBlackMask.Active = false;
        btnFight.Obj.SetParent(btnDecorate.Obj);
    }

    public override void OnClose()
    {
        base.OnClose();
        Clock.Scale = 1;
        RemovePages();
    }

    public void OnClickBtnWaWaJi()
    {
        OnClose();
        ZhuaWaWaUI.OpenFromCabinet();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        float swipe = pointer.Position.X - pointer.PressPosition.X;
        if (!objBlackMask.Active && Math.Abs(swipe) > SwipeDistance)
        {
            // The pages follow the finger: pressing at 500 and letting go at 200 gives a swipe of
            // -300, so the step is 1 and the page to the right comes in. A swipe of exactly 200
            // does nothing.
            TurnPage(-Math.Sign(swipe));
        }
    }

    private static void PageClickDaDian(string clickType) => DaDianMgr.ClickEvent(
        "all", "content", "click_general",
        ("page_id", "toy_page"), ("pageinfo", UserDataModel.LatelyPlayRole),
        ("click_id", "toypage_click"), ("click_type", clickType));

    private static void OnClickBtnOpenSet() => UIMgr.Ins.OnOpen<SetUI>();

    private static void OnClickBtnZhuanPan() => UIMgr.Ins.OnOpen<ZhuanPanUI>();

    private void ChangeToLeftGuiZi() => TurnPage(-1);

    private void ChangeToRightGuiZi() => TurnPage(1);

    private void TurnPage(int step)
    {
        // An index before the first page or past the last gives null, so a swipe at either end
        // leaves the page where it is.
        if (_allGuiZi.ElementAtOrDefault(_curShowGuiZiIndex + step) is { } next)
        {
            // The two pages slide the same way: with step 1 the old one leaves to the left while
            // the new one enters from the right.
            _allGuiZi[_curShowGuiZiIndex].Exit(step > 0 ? MoveDirection.Left : MoveDirection.Right);
            _curShowGuiZiIndex += step;
            next.Enter(true, step > 0 ? MoveDirection.Right : MoveDirection.Left);
        }

        RefreshBtnState();
    }

    /// <summary>
    /// Works from the page in view, so it has to run after each change of the index. Until a role's
    /// care is finished, fighting and decorating are disabled and only the care dot shows.
    /// </summary>
    private void RefreshBtnState()
    {
        int role = GuiZiRoleIndex;
        bool finished = UserDataModel.GetRoleIsFinishCare(role);
        btnDecorate.Interactable = btnFight.Interactable = finished;
        // Roles are numbered from 1 and the list from 0, hence role - 1. A finished role gets the
        // dot back when the newly unlocked tool is among its icons.
        objReddotCare.Active =
            !finished || ConfigMgr.Ins.AdConfig.allRoleToolIcon[role - 1].Contains(UserDataModel.NewUnlockedTool);
        // The dot stays until this role has an entry key for the mode, and comes back for a new
        // weapon. The decorate dot below follows the same rule with its own key.
        objReddotFight.Active =
            finished && (!Prefs.HasKey($"isEnteredFightModule_{role}") || UserDataModel.IsHaveNewUnlockedWeapon);
        objReddotDecorate.Active =
            finished && (!Prefs.HasKey($"isEnteredDecorateModule_{role}") || UserDataModel.IsHaveNewUnlockedDiy);
        btnGoLeft.Obj.Active = _curShowGuiZiIndex > 0;
        btnGoRight.Obj.Active = _curShowGuiZiIndex < _allGuiZi.Count - 1;
    }

    private void RemovePages()
    {
        _allGuiZi.ForEach(page => page.Obj.Destroy());
        _allGuiZi.Clear();
    }

    private void OnClickBtnCare()
    {
        PageClickDaDian("repair");
        // OnClose is handed over as a callback here, whereas the other two modes close the cabinet
        // directly after their load call.
        ModuleMgr.Ins.LoadCareModule(GuiZiRoleIndex, null, OnClose);
    }

    private void OnClickBtnFight()
    {
        PageClickDaDian("hit");
        Clock.Scale = 1;
        // A fight that is already loaded for the same role is kept, and closing the cabinet simply
        // uncovers it. Another role reloads the module with the new index.
        if (ModuleMgr.Ins.CurModule is not FightModule)
        {
            ModuleMgr.Ins.LoadModule<FightModule>(new ArgTuple(GuiZiRoleIndex));
        }
        else if (FightModule.CurRoleIndex != GuiZiRoleIndex)
        {
            ModuleMgr.Ins.ReloadCurModule(new ArgTuple(GuiZiRoleIndex));
        }

        // Has to come last, because closing empties the page list from which GuiZiRoleIndex reads.
        OnClose();
    }

    private void OnClickBtnDecorate()
    {
        PageClickDaDian("dressup");
        ModuleMgr.Ins.LoadModule<DecorateModule>(new ArgTuple(GuiZiRoleIndex));
        OnClose();
    }
}

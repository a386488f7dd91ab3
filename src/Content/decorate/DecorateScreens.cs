/*
 * Builds two screens that DecoratePack registers as templates: the buttons over the room and the
 * row of type cards. Each method makes the widgets first and then adds the game's component with
 * references to them, so a widget left out there is unknown to that component. TypeTabs supplies
 * one hidden tab as a pattern, and TabRow scales the row to the screen.
 */
using Bonkaro.Game.Decorate;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Decorate;

/// <summary>What lies over the dressing room: its buttons and its row of type cards.</summary>
public static class DecorateScreens
{
    // How far a tab reaches down behind the tray.
    private const float TuckedIn = 10;

    public static Sheet Art => Sheet.Load("decorate/types");

    public static SceneObject Hud()
    {
        var screen = NewScreen("DecorateUI");
        // One corner serves all three buttons: its X is set to zero for the middle and negated for
        // the right, and each button is pinned to the matching edge.
        var corner = CareScreens.HomeCorner;
        var claw = screen.RoundButton("claw", corner.WithX(0)).Pinned(0.5f, 1);
        screen.Add(new DecorateUI
        {
            btnReturn = screen.RoundButton("back", corner).Pinned(0, 1),
            btnConfirm = screen.RoundButton("tick", corner.WithX(-corner.X), 220).Pinned(1, 1).Beckoning(),
            btnWaWaJi = claw,
            objWaWaJiReddot = claw.Face!.RedDot(new(76, 80)),
        });
        return screen;
    }

    /// <summary>The tabs stand on a tray, which stays while the card strip comes and goes in front of it.</summary>
    public static SceneObject TypeTabs()
    {
        var screen = NewScreen("TypeSelectUI");
        var (tab, tray) = (Art.Sprite("tab"), Art.Sprite("tray"));
        // Heights count from the middle of the screen, so the bottom is minus half the design
        // height. A strip of 400 on a height of 1920 would put the rim at 400 - 960 = -560.
        float rim = CardStrip.Height - (ScreenCanvas.DesignSize.Y / 2);
        var row = screen.Box("tabs", Area(0, rim, 0, 0)).Add(new HorizontalLayout()).Pinned(0.5f, 0).Obj;
        row.Add(new TabRow());
        // The tray's top edge lies on the rim. It is added after the row, so it covers the feet of
        // the tabs.
        screen.Picture(tray, new(0, rim - (tray.PixelSize.Y / 2))).Pinned(0.5f, 0).RaycastTarget = true;
        screen.Add(new TypeSelectUI { typeCardParent = row, templateTypeCard = Tab(row, tab).Hidden() });
        return screen;
    }

    private static TypeCard Tab(SceneObject row, Sprite tab)
    {
        // A tab 200 high gets its centre at 100 - 10 = 90 and reaches from -10 to 190, which
        // leaves its lowest 10 behind the tray.
        var button = row.BareButton("tab", Rect.Around(new(0, (tab.PixelSize.Y / 2) - TuckedIn), tab.PixelSize));
        var normal = button.Face!.Picture(tab).Obj;
        var chosen = button.Face!.Picture(Art.Sprite("tab-chosen")).Obj;
        var swaying = chosen.Holder(Area(0, 4, 0, 0)).Moving(new() { Sway = 5, Period = 1.6f });
        return button.Obj.Add(new TypeCard
        {
            btnBody = button,
            objNormal = normal,
            objHighLight = chosen,
            _Images = [normal.Holder(Area(0, -8, 0, 0)), swaying],
        });
    }
}

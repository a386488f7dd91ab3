/*
 * Builds the fight screen: a health bar with a heart, a claw button with a label beside it, a home
 * button and a ticket counter. The widgets are handed to FightUI, except the label, which goes to
 * a ZhuaWaWaBtn on the claw itself.
 */
using Bonkaro.Content.Rewards;
using Bonkaro.Game.Rewards;

namespace Bonkaro.Content.Fight;

/// <summary>What lies over the playroom. Only its buttons take a finger, so a doll that flies behind it can still be caught.</summary>
internal static class FightHud
{
    public static SceneObject Build()
    {
        var screen = Widgets.NewScreen("FightUI");
        var corner = CareScreens.HomeCorner;
        var (bar, heart) = (Widgets.Area(30, corner.Y + 30, 720, 104), Widgets.Area(-360, 4, 150, 150));
        // The heart is centred on the bar's left end, at -360, and hides the first 75 of it: (-360
        // + 75) + 360. This is passed on as the covered part.
        var health = screen.Bar("coral", bar, covered: heart.Max.X + (bar.Width / 2)).Pinned(0.5f, 1);
        health.Value = 1;
        health.Obj.Holder(heart, Effects.Sheet.Sprite("heart")).Beckoning();
        var claw = screen.RoundButton("claw", corner.WithX(-corner.X)).Pinned(1, 1);
        var grabsLeft = claw.Obj.Panel("bar", Widgets.Area(-385, -110, 570, 116)).Obj.Label(null, Widgets.Area(0, 6, 520, 70), 50);
        claw.Obj.Add(new ZhuaWaWaBtn { txtHint = grabsLeft });
        screen.Add(new FightUI
        {
            sliderHp = health,
            btnChenLieGui = screen.RoundButton("home", corner).Pinned(0, 1),
            btnWaWaJi = claw,
            objWaWaJiReddot = claw.Face!.RedDot(new(76, 80)),
            ticketCountView = screen.TicketCounter(new(-250, corner.Y - 110)).Pinned(0.5f, 1),
        });
        return screen;
    }
}

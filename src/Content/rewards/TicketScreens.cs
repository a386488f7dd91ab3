/*
 * Builds the ticket counter, which the claw machine also uses, and two full screens: one that
 * charges a ticket and one that gives a free one. Both screens stand on the body from Showtime and
 * take their button places from the shared popup sheet, while the machine's art comes from their
 * own. What appears only after charging is built here too, but starts inactive or hidden, for
 * TicketChargeUI to reveal.
 */
using Bonkaro.Game.Rewards;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Rewards;

/// <summary>Where tickets are counted, charged and given away.</summary>
public static class TicketScreens
{
    private static Sheet Art => Sheet.Load("rewards/ticket-machine");

    public static TicketCountView TicketCounter(this SceneObject parent, Vector2 at)
    {
        var counter = parent.Panel("bar", Rect.Around(at, new(270, 116))).Obj;
        counter.Picture(Part("ticket"), new(-105, 8));
        // The label has no id, so nothing looks it up in a language and the view can write the
        // number into it.
        return counter.Add(new TicketCountView { txtTicketCount = counter.Label(null, Area(48, 4, 130, 80), 72) });
    }

    public static SceneObject Charge()
    {
        var screen = NewScreen("TicketChargeUI");
        var body = screen.Showtime();
        body.Drawn(Art, "arm-left").Moving(new() { Sway = 12, Period = 0.8f });
        body.Drawn(Art, "arm-right").Moving(new() { Sway = 12, Period = 0.8f });
        body.Drawn(Art, "machine").Obj.Sounding(Sounds.Charging);
        body.Drawn(Art, "face-busy").Moving(new() { Bob = new(12, 0), Period = 1.4f });
        // The proud face, the big ticket and the confetti share one inactive parent, so a single
        // switch shows them together over the busy face and sets off the ticket's spring.
        var ticket = body.AddChild("ticket");
        ticket.Active = false;
        ticket.Drawn(Art, "face-proud");
        ticket.Drawn(Art, "big-ticket").PoppingIn();
        ticket.Confetti().Burst = 30;
        body.Ribbon("TicketMachine", Art.PixelPoint("title"));
        // The slider and its caption share this area. Bar sets its groove 5 pixels above the
        // middle, which is why the caption is raised by 6.
        var bar = Art.PixelArea("bar");
        var buttons = Popups.Art.PixelPoint("buttons");
        var video = body.VideoButton("OneMoreTicket", buttons.WithX(-220));
        video.Face!.Picture(Part("ticket"), new(-300, 120));
        screen.Add(new TicketChargeUI
        {
            sliderProgress = body.Bar("leaf", bar),
            txtProgress = body.Caption(null, bar.Shifted(new(0, 6)), 80),
            objTicket = ticket,
            btnRewardAd = video.PoppingIn(0.15f).Hidden(),
            btnGoWaWaJi = body.RoundButton("claw", buttons.WithX(400), 300).Beckoning().PoppingIn().Hidden(),
            btnContinue = body.RoundButton("next", buttons, 300).Beckoning().PoppingIn().Hidden(),
        });
        return screen;
    }

    public static SceneObject FreeTicket()
    {
        var screen = NewScreen("ZhuaWaWaGuideUI");
        var body = screen.Showtime();
        // The gift is known in advance, so unlike in the prize popups the picture is set here and
        // stays visible.
        body.GiftBox().Sprite = Art.Sprite("big-ticket");
        body.Ribbon("FreeTicket", Popups.Art.PixelPoint("title"));
        screen.Confetti();
        var claw = body.RoundButton("claw", Popups.Art.PixelPoint("buttons"), 300).Beckoning();
        screen.Add(new ZhuaWaWaGuideUI { btnGoZhuaWaWa = claw });
        return screen;
    }
}

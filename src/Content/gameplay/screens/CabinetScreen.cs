using Bonkaro.Content.Rewards;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

public static class CabinetScreen
{
    private static Sheet Art => Sheet.Load("ui/cabinet");

    public static SceneObject Build()
    {
        var screen = NewScreen("ChenLieGuiUI");
        screen.Drawn(Art, "room").RaycastTarget = true;
        var snow = screen.Snow();
        var pages = screen.Box("pages");
        var garland = screen.Drawn(Art, "garland").Obj;
        var care = Mode(screen, "repair", "Repair");
        var fight = Mode(screen, "fight", "Tumble");
        var decorate = Mode(screen, "dress-up", "DressUp");
        var claw = screen.RoundButton("claw", Art.PixelPoint("claw"));
        var dot = new Vector2(105, 115);
        screen.Add(new ChenLieGuiUI
        {
            btnCare = care,
            btnFight = fight,
            btnDecorate = decorate,
            btnWaWaJi = claw,
            btnZhuanPan = screen.RoundButton("wheel", Art.PixelPoint("wheel"), 220).Moving(new() { Sway = 8, Period = 1.4f }),
            btnGoLeft = screen.RoundButton("left", Art.PixelPoint("left"), 180).Moving(new() { Bob = new(-8, 0) }),
            btnGoRight = screen.RoundButton("right", Art.PixelPoint("right"), 180).Moving(new() { Bob = new(8, 0) }),
            btnOpenSet = screen.RoundButton("settings", Art.PixelPoint("settings"), 170),
            guiZiParent = pages,
            templateGuiZi = Page(pages).Hidden(),
            SD_top = garland,
            SD_snow = snow,
            ticketCountView = screen.TicketCounter(Art.PixelPoint("tickets")),
            objReddotCare = care.Face!.RedDot(dot),
            objReddotFight = fight.Face!.RedDot(dot),
            objReddotDecorate = decorate.Face!.RedDot(dot),
            objReddotWaWaJi = claw.Face!.RedDot(new(70, 76)),
            objBlackMask = screen.Dim().Hidden().Obj,
        });
        return screen;
    }

    public static SceneObject Snow(this SceneObject screen) => screen.AddChild("snow", new(0, 500)).Add(new ParticleEmitter
    {
        Sprites = [Art.Sprite("snowflake")],
        Area = new(1440, 1600),
        Burst = 10,
        Rate = 6,
        Life = (3, 5),
        Size = (30, 64),
        Speed = (70, 140),
        Heading = (-105, -75),
        Spin = (-50, 50),
        PlaysWhenEnabled = true,
        IsUnscaled = true,
    }).Obj;

    private static Button Mode(SceneObject screen, string icon, string id)
    {
        var button = screen.RoundButton(icon, Art.PixelPoint(icon), 300);
        button.Face!.Caption(id, Area(0, -170, 380, 80), 64);
        return button;
    }

    private static GuiZi Page(SceneObject pages)
    {
        var page = pages.Box("page");
        page.Drawn(Art, "case");
        var place = Art.PixelArea("photo");
        var photo = page.AddChild("photo", place.At(0.5f, 0));
        var frame = photo.Add(new RectTransform { SizeDelta = place.Size, Pivot = new(0.5f, 0) });
        return page.Add(new GuiZi
        {
            transformPhoto = frame,
            imgPhoto = photo.Add(new Image { Alpha = 0 }).Moving(new() { Pulse = new(-0.006f, 0.01f), Period = 2.6f }),
            txtName = page.Label(null, Art.PixelArea("name"), 76),
            SD_Deng = page.Drawn(Art, "lights"),
            SD_MaoZi = page.Drawn(Art, "hat").RectTransform,
        });
    }
}

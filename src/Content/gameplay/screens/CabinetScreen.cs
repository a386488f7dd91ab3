/*
 * Builds the hub as a tree of scene objects and hands its buttons, red dots, ticket counter and
 * page template to one ChenLieGuiUI component. Build lays the layers from back to front, Mode
 * makes the three picture buttons with their padlocks, and Page makes one hidden doll's house
 * inside the pages box. Most places are read from the cabinet sheet, so moving a layer there moves
 * its button too.
 */
using Bonkaro.Content.Rewards;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

/// <summary>The hub: a doll's house for each doll, and the ways into its three modes.</summary>
public static class CabinetScreen
{
    private static Sheet Art => Sheet.Load("ui/cabinet");

    public static SceneObject Build()
    {
        var screen = NewScreen("ChenLieGuiUI");
        screen.Drawn(Art, "room").RaycastTarget = true;
        var snow = screen.Snow();
        // Later children lie in front, so whatever is put into this box stays over the snow and
        // behind the garland and the buttons.
        var pages = screen.Box("pages");
        var garland = screen.Drawn(Art, "garland").Obj;
        var care = Mode(screen, "repair", "Repair");
        var fight = Mode(screen, "fight", "Tumble");
        var decorate = Mode(screen, "dress-up", "DressUp");
        var claw = screen.RoundButton("claw", Art.PixelPoint("claw"));
        var dot = new Vector2(170, 170);
        // The initializer runs from top to bottom and creates children as it goes, so the dimmer
        // for objBlackMask comes last and covers the buttons. Keep it at the end.
        screen.Add(new ChenLieGuiUI
        {
            btnCare = care,
            btnFight = fight,
            btnDecorate = decorate,
            btnWaWaJi = claw,
            btnZhuanPan = screen.RoundButton("wheel", Art.PixelPoint("wheel"), 240).Moving(new() { Sway = 8, Period = 1.4f }),
            btnGoLeft = screen.RoundButton("left", Art.PixelPoint("left"), 190).Moving(new() { Bob = new(-8, 0) }),
            btnGoRight = screen.RoundButton("right", Art.PixelPoint("right"), 190).Moving(new() { Bob = new(8, 0) }),
            btnOpenSet = screen.RoundButton("settings", Art.PixelPoint("settings"), 180),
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

    /// <summary>
    /// Flakes head within 15 degrees of straight down (-90). With speeds of 70 to 140 and lives of
    /// 3 to 5, one falls roughly 210 to 700 before it goes.
    /// </summary>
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

    private static Button Mode(SceneObject screen, string layer, string id)
    {
        var button = screen.BareButton(layer, Art.PixelArea(layer));
        // The plate is a sibling of the face, moved to first place so that it lies behind it.
        button.Face!.Parent!.Picture(Art.Sprite("plate")).Obj.SiblingIndex = 0;
        button.Face.Picture(Art.Sprite(layer));
        button.Face.Caption(id, Area(0, -126, 350, 84), 68);
        // The Padlock sits on the button and not on the picture, because its LateTick switches
        // that picture on and off.
        button.Obj.Add(new Padlock { button = button, picture = button.Obj.Picture(Art.Sprite("padlock"), new(140, 150)).Hidden().Obj });
        return button;
    }

    private static GuiZi Page(SceneObject pages)
    {
        var page = pages.Box("page");
        var sceneries = Sheet.Load("ui/sceneries");
        var scenery = page.Drawn(sceneries, "scenery-1");
        page.Drawn(Art, "cushion");
        var cobwebs = page.Drawn(Art, "unkempt");
        var place = Art.PixelArea("photo");
        var photo = page.AddChild("photo", place.At(0.5f, 0));
        // Pivot and position are both the middle of the lower edge, so the photo stands on that
        // edge when its size changes or its pulse stretches it.
        var frame = photo.Add(new RectTransform { SizeDelta = place.Size, Pivot = new(0.5f, 0) });
        page.Drawn(Art, "case");
        return page.Add(new GuiZi
        {
            transformPhoto = frame,
            imgPhoto = photo.Add(new Image { Alpha = 0 }).Moving(new() { Pulse = new(-0.008f, 0.012f), Sway = 0.8f, Period = 2.6f }),
            imgScenery = scenery,
            allScenery = sceneries.Series("scenery").ConvertAll(name => sceneries.Sprite(name)),
            allNeglect = [cobwebs.Obj, page.Drawn(Art, "first-aid").Obj],
            SD_Deng = page.Drawn(Art, "lights"),
            SD_MaoZi = page.Drawn(Art, "hat").RectTransform,
        });
    }
}

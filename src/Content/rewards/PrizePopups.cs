/*
 * Builds three popups on the same base: a screen, the body that Showtime gives, a ribbon, and
 * round or video buttons at the marks of the shared popup sheet. Each builder ends by adding the
 * component that runs the screen and handing it the pieces it needs. Pictures that depend on the
 * prize are left blank here for that component.
 */
using Bonkaro.Game.Rewards;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Rewards;

/// <summary>The screens that present a prize, or offer some for a video.</summary>
public static class PrizePopups
{
    private static Vector2 Title => Popups.Art.PixelPoint("title");

    private static Vector2 Buttons => Popups.Art.PixelPoint("buttons");

    public static SceneObject ClawPrize()
    {
        var screen = NewScreen("UnlockUI");
        var body = screen.Showtime();
        var icon = body.GiftBox();
        // No prize is known yet, so the image stays invisible instead of showing a blank square.
        icon.Alpha = 0;
        icon.RectTransform.SizeDelta *= 1.2f;
        var glow = icon.Obj.Parent!.Picture(Popups.Art.Sprite("glow"), icon.Obj.LocalPosition).Moving(new() { Spin = 20 }).Obj;
        // The glow was added after the icon and would cover it; taking over the icon's place among
        // its siblings moves it behind.
        glow.SiblingIndex = icon.Obj.SiblingIndex;
        screen.Confetti();
        // The ribbon gets no id, so no LocalizedText is attached and the title is free to be set
        // from code.
        screen.Add(new UnlockUI
        {
            imgIcon = icon,
            objGlow = glow,
            txtTitle = body.Ribbon(null, Title),
            btnContinue = body.RoundButton("tick", Buttons, 300).Beckoning(),
        });
        return screen;
    }

    public static SceneObject WheelGift()
    {
        var screen = NewScreen("UnlockIconUI");
        var body = screen.Showtime();
        var icon = body.GiftBox();
        icon.Alpha = 0;
        body.Ribbon("AGift", Title);
        screen.Confetti();
        screen.Add(new UnlockIconUI { imgIcon = icon, btnClose = body.RoundButton("tick", Buttons, 300).Beckoning() });
        return screen;
    }

    public static SceneObject Offer()
    {
        var screen = NewScreen("RepairGetIconUI");
        var body = screen.Showtime();
        // Both mascots come before the panel, whose top edge at 150 + 380 = 530 covers their feet;
        // the ribbon sits on that same edge.
        Mascots.Of(1).Waving(body, Area(-300, 700, 0, 720), phase: 0);
        Mascots.Of(5).Waving(body, Area(300, 700, 0, 720), phase: 0.6f);
        body.Panel("panel", Area(0, 150, 1400, 760));
        body.Ribbon("MoreToWear", new(0, 530));

        // The cells' places count from the screen's left edge.
        var cells = body.AddChild("cells", new(-ScreenCanvas.DesignSize.X / 2, 270));
        // Half the design width cancels the shift of the cells, so this cell stands at x 0 and at
        // height 270 - 150 = 120 in the body.
        var cell =
            cells.Holder(Area(ScreenCanvas.DesignSize.X / 2, -150, 360, 390), Part("card-raised")).PoppingIn().Hidden().Obj;
        var video = body.VideoButton("GetThemAll", Buttons.WithX(-220));
        var close = body.RoundButton("close", Buttons.WithX(400), 250);
        screen.Add(new RepairGetIconUI
        {
            getIcon = cell.Add(new GetIcon { imgIcon = cell.Holder(Area(0, 20, 280, 280)) }),
            getIconFatherTran = cells,
            getIconBtn = video,
            closeBtn = close,
            getIcon_UIAnimation = video.Obj.Add(Popups.SpringUp(video.Obj, 0.1f)),
            close_UIAnimation = close.Obj.Add(Popups.SpringUp(close.Obj, 0.2f)),
        });
        return screen;
    }
}

/*
 * Builds the card strip of ToolSelectUI, parked just below the screen until it is raised. The body
 * holds the cloth and a scrolling window, the window holds the row, and the row holds one hidden
 * card that serves as the template. Across gives the body, cloth and window their full-width
 * rectangles.
 */
using Bonkaro.Game.Services;
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

/// <summary>The cloth strip along the lower edge, and the card that is copied for each icon.</summary>
public static class CardStrip
{
    private const float RowHeight = 440;
    private const float BannerHeight = 200;

    /// <summary>How far the open strip reaches up the screen: it leaves the banner's line free when banners are on.</summary>
    public static float Height => RowHeight + (AdMgr.Ins.IsShowBanner ? BannerHeight : 0);

    public static SceneObject Build()
    {
        var screen = NewScreen("ToolSelectUI");

        // The body hangs under the screen's lower edge, and rises by its own height.
        var body = screen.AddChild("body");
        // Height is read once here, so the body keeps the size that the banner setting gave it at
        // this moment: 440, or 640 with banners.
        body.Add(Across(0, Height));
        var cloth = body.AddChild("cloth");
        // The pivot is in the middle, so the extra 130 puts 65 of cloth past each side of the
        // body.
        cloth.Add(Across(1, Part("strip").PixelSize.Y)).SizeDelta += new Vector2(130, 0);

        var window = body.AddChild("window");
        // The window takes only the top 440 of the body, which leaves the banner's 200 below it
        // free of cards.
        window.Add(Across(1, RowHeight));
        var left = new Vector2(0, 0.5f);
        var content = window.AddChild("content");
        var row = content.Add(new RectTransform { AnchorMin = left, AnchorMax = left, Pivot = left });
        window.Add(new ScrollArea { Content = row });

        var strip = screen.Add(new ToolSelectUI
        {
            bodyRectTrans = body.Get<RectTransform>(),
            imgBg = cloth.Add(new Image { Sprite = Part("strip") }),
            contentRectTrans = row,
            horizontalLayoutGroup = content.Add(new HorizontalLayout { Spacing = 16, Padding = 30 }),
            contentSizeFitter = content.Add(new ContentSizeFitter()),
            templateSelectCard = Card(content).Hidden(),
        });
        screen.Add(new CardHint { strip = strip, hand = Hints.PointingHand(screen) });
        return screen;
    }

    /// <summary>
    /// The anchors span the parent's width and the pivot is the top edge: 0 hangs the rectangle
    /// below the parent's lower edge, 1 hangs it from the top.
    /// </summary>
    private static RectTransform Across(float anchorY, float height) =>
        new() { AnchorMin = new(0, anchorY), AnchorMax = new(1, anchorY), Pivot = new(0.5f, 1), SizeDelta = new(0, height) };

    private static SelectCard Card(SceneObject content)
    {
        var button = content.BareButton("card", Rect.Around(new(0, -32), Part("card").PixelSize));
        var face = button.Face!;
        var card = button.Obj.Add(new SelectCard
        {
            btnBody = button,
            imgBorder = face.Picture(Part("card")),
            imgIcon = face.Holder(Area(0, 16, 250, 246)),
            imgVideo = face.Picture(Part("video"), new(98, 130)).Hidden(),
            objReddot = face.RedDot(new(118, 134)),
            spriteNormal = Part("card"),
            spriteHighLight = Part("card-raised"),
        });
        // ChosenIcon rewrites the scale and rotation of its object on each late tick, so it goes
        // on the icon alone and the border keeps still.
        card.imgIcon.Obj.Add(new ChosenIcon { card = card });
        return card;
    }
}

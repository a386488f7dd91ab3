using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

/// <summary>What lies over a repair, and the screen that ends it.</summary>
public static class CareScreens
{
    private const float HintPeriod = 2.2f;

    // No step shows a hint and cards together, so a raised hint takes the strip's place, clear of the doll's face.
    private const float HintSink = 1040;

    private static Sheet Hints => Sheet.Load("ui/hints");

    /// <summary>The place of the button at the upper left, the same in every mode.</summary>
    public static Vector2 HomeCorner => new(-570, 1125);

    public static SceneObject Hud()
    {
        var screen = NewScreen("GameUI");
        var aboveStrip = new Vector2(560, CardStrip.Height + 170 - (ScreenCanvas.DesignSize.Y / 2));
        screen.Add(new GameUI
        {
            objWuXianShou = Hint(screen, "loop", new() { Bob = new(0, 100), Period = HintPeriod / 2 }),
            objXuanZhuanShou = Hint(screen, "circle", new() { Bob = new(0, 150), Period = HintPeriod, Phase = 0.25f }),
            slider = screen.Bar("leaf", Area(0, HomeCorner.Y, 800, 104)).Pinned(0.5f, 1).PoppingIn().Hidden(),
            btnChenLieGui = screen.RoundButton("home", HomeCorner).Pinned(0, 1),
            btnNextStep = screen.RoundButton("next", aboveStrip, 250).Pinned(1, 0).Beckoning().PoppingIn(),
        });
        return screen;
    }

    public static SceneObject Reward()
    {
        var screen = NewScreen("GetFightIconUI");
        var body = screen.Showtime();
        var icon = body.GiftBox();
        var buttons = Popups.Art.PixelPoint("buttons");
        body.Ribbon("Repaired", Popups.Art.PixelPoint("title"));
        screen.Add(new GetFightIconUI
        {
            imgIcon = icon,
            btnGetIcon = body.VideoButton("WatchVideo", buttons.WithX(-220)),
            btnClose = body.RoundButton("next", buttons.WithX(400), 300).Beckoning(),
            emoji = screen.Confetti(playsWhenShown: false),
        });
        return screen;
    }

    // One swing from side to side and another up and down carry the hand along the track.
    private static RectTransform Hint(SceneObject screen, string track, IdleMotion upAndDown)
    {
        var bottom = new Vector2(0.5f, 0);
        var hint = screen.AddChild(track).Add(new RectTransform { AnchorMin = bottom, AnchorMax = bottom });
        var middle = hint.Obj.AddChild("middle", new(0, CardStrip.Height - HintSink));
        middle.Drawn(Hints, [$"{track}-sign", track]);
        var swing = middle.AddChild("swing");
        swing.Add(new IdleMotion { Bob = new(Hints.PixelArea(track).Max.X - 25, 0), Period = HintPeriod, IsUnscaled = true });
        swing.Picture(Sheet.Load("gameplay/effects").Sprite("hand")).Moving(upAndDown).Obj.LocalScale = new(0.4f);
        return hint.Hidden();
    }
}

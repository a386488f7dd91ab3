using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

/// <summary>The three screens that carry the logo: splash, title and loading.</summary>
public static class TitleScreens
{
    private static Sheet LoadingArt => Sheet.Load("ui/loading");

    public static SceneObject Splash()
    {
        var screen = NewScreen("SplashImage");
        screen.Drawn(LoadingArt, "quilt");
        Logo(screen, new(0, 100), 0.94f);
        return screen;
    }

    public static SceneObject Title()
    {
        var art = Sheet.Load("ui/title");
        var screen = NewScreen("StartGameUI");
        screen.Drawn(art, ["room", "window", "shelves", "bench", "toys"]);
        screen.Drawn(art, "bunting").Moving(new() { Bob = new(0, 5), Period = 3.5f });
        foreach (int role in (int[])[2, 3, 4, 5, 1])
        {
            Stand(screen, role, art.PixelArea($"doll-{role}"));
        }

        Logo(screen, art.PixelPoint("logo"), 0.94f);
        var start = art.PixelArea("start");
        screen.Add(new StartGameUI
        {
            btnStart = screen.RoundButton("play", start.Center, start.Width).Beckoning(),
            btnSet = screen.RoundButton("settings", art.PixelPoint("settings"), 170).Pinned(1, 1),
        });
        return screen;
    }

    public static SceneObject Loading()
    {
        var art = LoadingArt;
        var screen = NewScreen("LoadingUI");
        screen.Drawn(art, "quilt").RaycastTarget = true;
        Logo(screen, art.PixelPoint("logo"), 0.85f);
        screen.Label("Loading", art.PixelArea("words"), 72);
        var bar = screen.Bar("leaf", art.PixelArea("bar"));

        var track = art.PixelArea("bar");
        var rider = screen.Box("track", Area(0, 0, track.Width * 0.55f, 0)).Box("rider");
        bar.Handle = rider.Get<RectTransform>();
        rider.Drawn(art, "key").Moving(new() { Pulse = new(0, 0.35f), Period = 0.5f });
        rider.Drawn(art, "train").Moving(new() { Bob = new(0, 4), Period = 0.35f });
        art.Series("wheel").ForEach(wheel => rider.Drawn(art, wheel).Moving(new() { Spin = -360 }));
        rider.AddChild("steam", art.PixelPoint("steam")).Add(new ParticleEmitter
        {
            Sprites = [art.Sprite("steam")],
            Burst = 1,
            Rate = 6,
            Size = (90, 130),
            Growth = 1.6f,
            Speed = (200, 300),
            Heading = (100, 130),
            PlaysWhenEnabled = true,
            IsUnscaled = true,
        });
        screen.Add(new LoadUI { slider = bar, canvasGroup = screen.Add(new CanvasGroup()) });
        return screen;
    }

    private static void Logo(SceneObject screen, Vector2 at, float scale)
    {
        var art = Sheet.Load("ui/logo");
        var logo = screen.AddChild("logo", at);
        logo.LocalScale = new(scale);
        logo.Drawn(art, "cloud");
        foreach (var (i, letter) in art.Series("letter").Index())
        {
            logo.Drawn(art, letter).Moving(new() { Bob = new(0, 12), Sway = 2, Period = 2.2f, Phase = i / -7f });
        }
    }

    // A doll rocks on its feet, each to its own beat.
    private static void Stand(SceneObject screen, int role, Rect place)
    {
        var picture = Assets.Catalog.Get<Sprite>(GuiZi.PictureOf(role));
        var size = picture.PixelSize.FittedInto(place.Size);
        var feet = screen.AddChild($"doll-{role}", place.At(0.5f, 0));
        feet.Holder(Rect.Around(new(0, size.Y / 2), size), picture);
        feet.Add(new IdleMotion { Sway = 2.2f, Pulse = new(-0.01f, 0.015f), Period = 2 + (role * 0.23f), Phase = role * 0.37f });
    }
}

/*
 * Builds the splash and the title, and offers the Logo that the loading screen shares. On the
 * title, dolls spring out of a chest whose lid and front are separate layers, so the drawing order
 * decides who stands behind what. SpringUp places and times the dolls, and StartGameUI receives
 * the two buttons.
 */
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

/// <summary>The splash and the title.</summary>
public static class TitleScreens
{
    public static SceneObject Splash()
    {
        var screen = NewScreen("SplashImage");
        screen.Drawn(LoadingScreen.Art, "country");
        screen.Logo(new(0, 500), 0.94f);
        return screen;
    }

    public static SceneObject Title()
    {
        // The sounds are made while the title waits for its first tap: any sooner, and they would slow the launch.
        if (Engine.Mixer.Output is not null)
        {
            // The result is discarded, so the title is built without waiting for the sounds.
            _ = Sounds.ReadAhead();
        }

        var art = Sheet.Load("ui/title");
        var screen = NewScreen("StartGameUI");
        screen.Drawn(art, "wall");
        screen.Drawn(art, "rays").Moving(new() { Spin = -5 });
        screen.Drawn(art, "room");
        foreach (var (i, balloon) in art.Series("balloon").Index())
        {
            // The index lengthens each period, to 3.4, 4.4, 5.4 and so on, so the balloons drift
            // out of step.
            screen.Drawn(art, balloon).Moving(new() { Sway = 3, Bob = new(0, 14), Period = 3.4f + i });
        }

        screen.Stardust(art.PixelPoint("chest-mouth"));
        // List order sets depth and the delays set time. Dolls 2 and 3 stand behind the lid and
        // the others before it, yet they appear in the order 1, 4, 5, 2, 3.
        SpringUp(screen, art, (2, 0.45f), (3, 0.6f));
        screen.Drawn(art, "lid");
        SpringUp(screen, art, (4, 0.15f), (5, 0.3f), (1, 0));
        screen.Drawn(art, ["chest", "toys"]);
        screen.Drawn(art, "bunting").Moving(new() { Bob = new(0, 5), Period = 3.5f });
        screen.Logo(art.PixelPoint("logo"), 0.96f);
        var start = art.PixelArea("start");
        screen.Add(new StartGameUI
        {
            btnStart = screen.RoundButton("play", start.Center, start.Width).Beckoning(),
            btnSet = screen.RoundButton("settings", art.PixelPoint("settings"), 180).Pinned(0, 1),
        });
        return screen;
    }

    public static void Logo(this SceneObject screen, Vector2 at, float scale)
    {
        var art = Sheet.Load("ui/logo");
        var logo = screen.AddChild("logo", at);
        logo.LocalScale = new(scale);
        logo.Drawn(art, "cloud");
        foreach (var (i, letter) in art.Series("letter").Index())
        {
            // Each letter runs a seventh of a cycle behind the one before, which sends a wave
            // along the word. The divisor must stay a float, or the phases would be whole numbers.
            logo.Drawn(art, letter).Moving(new() { Bob = new(0, 12), Sway = 2, Period = 2.2f, Phase = i / -7f });
        }
    }

    // Each doll springs up from the chest in its turn, and then keeps to its own beat.
    private static void SpringUp(SceneObject screen, Sheet art, params (int Role, float Delay)[] cast)
    {
        var mouth = art.PixelPoint("chest-mouth");
        foreach (var (role, delay) in cast)
        {
            var spring = screen.AddChild($"doll-{role}", mouth).Add(new PopIn { Delay = delay }).Obj;
            // The spring sits at the chest's mouth, so the doll's area is shifted back by that
            // much to land where the sheet has it. The waving arm thus depends on the side of the
            // mouth, not of the screen.
            Mascots.Of(role).Waving(spring, art.PixelArea($"doll-{role}").Shifted(-mouth), phase: delay * 1.3f);
        }
    }

    private static void Stardust(this SceneObject screen, Vector2 from) => screen.AddChild("stardust", from).Add(new ParticleEmitter
    {
        Sprites = Popups.Confettis,
        Burst = 24,
        Rate = 4,
        Area = new(900, 0),
        Life = (3, 4.5f),
        Size = (50, 90),
        Speed = (700, 1300),
        Heading = (62, 118),
        Drag = 0.6f,
        Spin = (-60, 60),
        PlaysWhenEnabled = true,
    });
}

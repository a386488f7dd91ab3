/*
 * Builds the LoadingUI screen: scenery, a train of three cars with all five dolls aboard, and a
 * progress bar with a rider on it. Later children lie in front, so the order of the calls is the
 * order of depth. The motions are idle loops, while progress reaches the screen through the slider
 * of LoadUI.
 */
using static Bonkaro.Content.Gameplay.Widgets;

namespace Bonkaro.Content.Gameplay;

/// <summary>The dolls ride a toy train while a mode loads.</summary>
public static class LoadingScreen
{
    public static Sheet Art => Sheet.Load("ui/loading");

    public static SceneObject Build()
    {
        var screen = NewScreen("LoadingUI");
        screen.Drawn(Art, "country").RaycastTarget = true;
        screen.Logo(Art.PixelPoint("logo"), 0.85f);
        screen.Drawn(Art, "rails");
        AddSteam(screen);
        AddCar(screen, "wagon-1", phase: 0.6f, 3, 5);
        AddCar(screen, "wagon-2", phase: 0.3f, 2, 4);
        AddCar(screen, "engine", phase: 0, 1);
        // The wheels belong to the screen and not to the cars, so they turn without sharing the
        // cars' bounce.
        Art.Series("wheel").ForEach(wheel => screen.Drawn(Art, wheel).Moving(new() { Spin = -360 }));

        screen.Caption("Loading", Art.PixelArea("words"), 80);
        var groove = Art.PixelArea("bar");
        var bar = screen.Bar("coral", groove);
        // The track is shorter than the groove by the groove's height: a groove of 800 by 100
        // gives a track of 700, inset 50 at each end.
        var rider = screen.Box("track", Rect.Around(groove.Center, new(groove.Width - groove.Height, 0))).Box("rider");
        // The sway goes on the picture inside the rider, because the rider itself is the handle
        // that the bar moves.
        rider.Picture(Art.Sprite("rider")).Moving(new() { Sway = 12, Period = 0.7f });
        bar.Handle = rider.Get<RectTransform>();
        screen.Add(new LoadUI { slider = bar, canvasGroup = screen.Add(new CanvasGroup()) });
        return screen;
    }

    private static void AddCar(SceneObject screen, string layer, float phase, params int[] passengers)
    {
        var car = screen.Box(layer).Get<RectTransform>().Moving(new() { Bob = new(0, 5), Period = 0.45f, Phase = phase }).Obj;
        foreach (int role in passengers)
        {
            Mascots.Of(role).Cheering(car, Art.PixelArea($"doll-{role}"), phase: role / 5f);
        }

        // Drawn after its passengers, so that the car's side hides their lower parts.
        car.Drawn(Art, layer);
    }

    private static void AddSteam(SceneObject screen) => screen.AddChild("steam", Art.PixelPoint("steam")).Add(new ParticleEmitter
    {
        Sprites = [Art.Sprite("steam")],
        Burst = 1,
        Rate = 2.8f,
        Life = (1.1f, 1.4f),
        Size = (90, 120),
        Growth = 1.7f,
        Speed = (280, 360),
        Heading = (105, 130),
        PlaysWhenEnabled = true,
        IsUnscaled = true,
    });
}

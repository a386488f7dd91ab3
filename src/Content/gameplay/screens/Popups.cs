namespace Bonkaro.Content.Gameplay;

/// <summary>What the screens that open over others have in common.</summary>
public static class Popups
{
    public static Sheet Art => Sheet.Load("ui/celebration");

    public static List<Sprite> Confettis => Art.Series("confetti").ConvertAll(name => Art.Sprite(name));

    /// <summary>Dims what is behind the screen, and returns a body that springs up when the screen opens.</summary>
    public static SceneObject Popup(this SceneObject screen)
    {
        screen.Dim();
        return Body(screen);
    }

    /// <summary>A popup on a little stage of its own, with turning rays behind it.</summary>
    public static SceneObject Showtime(this SceneObject screen)
    {
        screen.Drawn(Art, "stage").RaycastTarget = true;
        screen.Drawn(Art, "rays").Moving(new() { Spin = -14 });
        screen.Drawn(Art, "curtains");
        SeatAudience(screen);
        return Body(screen);
    }

    // It goes at once: a popup that lingered could be answered twice.
    public static UIAnimation SpringUp(SceneObject target, float delay = 0) => new()
    {
        animTarget = target,
        showScaleAnim = new() { start = new(0.6f), end = Vector2.One, timer = 0.35f, delay = delay, easeType = Ease.OutBack },
        hideScaleAnim = new() { start = Vector2.One, end = Vector2.One },
    };

    /// <summary>A box out of which a sparkling rosette springs; returns the place of the prize on it.</summary>
    public static Image GiftBox(this SceneObject body)
    {
        body.Drawn(Art, "box-inside");
        var rosette = body.AddChild("spring", Art.PixelPoint("box-mouth"));
        rosette.Picture(Art.Sprite("rosette"));
        var area = Art.PixelArea("prize");
        var prize = rosette.Holder(area.Shifted(-rosette.LocalPosition)).Moving(new() { Bob = new(0, 12), Sway = 3, Period = 2.2f });
        body.Add(new Unboxing
        {
            prize = rosette,
            box = body.Drawn(Art, "box").Obj,
            lid = body.Drawn(Art, "lid").Obj,
            lidShut = Art.PixelPoint("lid"),
            lidLanding = Art.PixelPoint("lid-landing"),
        });
        body.AddChild("sparkles", area.Center).Add(new ParticleEmitter
        {
            Sprites = [Art.Sprite("sparkle")],
            Rate = 7,
            Area = area.Size * 2,
            Size = (50, 110),
            Speed = 0,
            Angle = 0,
            PlaysWhenEnabled = true,
            IsUnscaled = true,
        });
        return prize;
    }

    /// <summary>A shower of stars, hearts and smiles from behind the popup, with a fanfare when it is shown.</summary>
    public static ParticleEmitter Confetti(this SceneObject parent, bool playsWhenShown = true)
    {
        var confetti = parent.AddChild("confetti", Art.PixelPoint("box-mouth"));
        confetti.SiblingIndex--;
        confetti.Sounding(Sounds.Fanfare);
        return confetti.Add(new ParticleEmitter
        {
            Sprites = Confettis,
            Burst = 70,
            Life = (2, 3.2f),
            Size = (60, 120),
            Speed = (1800, 4400),
            Heading = (50, 130),
            Gravity = 1300,
            Drag = 1.7f,
            Spin = (-240, 240),
            PlaysWhenEnabled = playsWhenShown,
            IsUnscaled = true,
        });
    }

    public static Button VideoButton(this SceneObject parent, string id, Vector2 at) =>
        parent.PillButton("grape", id, Rect.Around(at, new(800, 240)), Widgets.Part("video"));

    private static void SeatAudience(SceneObject screen)
    {
        string[] toys = ["panda", "pig", "bunny", "owl", "cat", "frog"];
        var row = Art.PixelArea("audience");
        foreach (var (i, name) in toys.Index())
        {
            var toy = screen.Picture(Sheet.Load("rewards/toys").Sprite(name), row.At(i / (toys.Length - 1f), i % 2));
            toy.Moving(new() { Bob = new(0, 16), Sway = 4, Period = 0.6f + (i % 3 * 0.11f), Phase = i * 0.37f });
        }
    }

    private static SceneObject Body(SceneObject screen)
    {
        var body = screen.Box("body");
        screen.Add(SpringUp(body));
        return body;
    }
}

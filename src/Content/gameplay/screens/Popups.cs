namespace Bonkaro.Content.Gameplay;

/// <summary>What the screens that open over others have in common.</summary>
public static class Popups
{
    public static Sheet Art => Sheet.Load("ui/celebration");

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
        return Body(screen);
    }

    // It goes at once: a popup that lingered could be answered twice.
    public static UIAnimation SpringUp(SceneObject target, float delay = 0) => new()
    {
        animTarget = target,
        showScaleAnim = new() { start = new(0.6f), end = Vector2.One, timer = 0.35f, delay = delay, easeType = Ease.OutBack },
        hideScaleAnim = new() { start = Vector2.One, end = Vector2.One },
    };

    /// <summary>A sparkling rosette; returns the place of the prize on it.</summary>
    public static Image Rosette(this SceneObject body)
    {
        body.Drawn(Art, "rosette");
        var area = Art.PixelArea("prize");
        var prize = body.Holder(area).Moving(new() { Bob = new(0, 12), Sway = 3, Period = 2.2f });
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
        var confetti = parent.AddChild("confetti", Art.PixelPoint("prize"));
        confetti.SiblingIndex--;
        confetti.Add(new Jingle { clip = Sounds.Fanfare });
        return confetti.Add(new ParticleEmitter
        {
            Sprites = [.. Art.LayerNames.Where(name => name.StartsWith("confetti")).Select(name => Art.Sprite(name))],
            Burst = 70,
            Life = (2, 3.2f),
            Size = (60, 120),
            Speed = (1300, 3200),
            Heading = (0, 180),
            Gravity = 1300,
            Drag = 1.7f,
            Spin = (-240, 240),
            PlaysWhenEnabled = playsWhenShown,
            IsUnscaled = true,
        });
    }

    public static Button VideoButton(this SceneObject parent, string id, Vector2 at, float width = 720) =>
        parent.PillButton("grape", id, Rect.Around(at, new(width, 230)), Widgets.Part("video"));

    private static SceneObject Body(SceneObject screen)
    {
        var body = screen.Box("body");
        screen.Add(SpringUp(body));
        return body;
    }
}

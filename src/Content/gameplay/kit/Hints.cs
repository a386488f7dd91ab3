namespace Bonkaro.Content.Gameplay;

/// <summary>What shows a child where to work. Each hint starts hidden, for its tool to show.</summary>
public static class Hints
{
    private const int Order = 50;

    // A round dot has to be wider than a line to be seen as well.
    private const float DotSwell = 1.6f;

    /// <summary>A pulsing, turning ring that can also be tapped.</summary>
    public static SceneObject Ring(SceneObject parent, Vector2 place, float radius, string name = "Outline")
    {
        var hint = Add(parent, name, place);
        var ring = Effects.Sheet.Sprite("ring");
        hint.Add(new TapArea { Size = new(2.4f * radius) });
        hint.AddSprite(ring, scale: 2 * radius / ring.Size.X).Obj.Add(new IdleMotion { Period = 1, Pulse = new(0.07f), Spin = -25 });
        return hint;
    }

    /// <summary>Marching dots along a closed path or rectangle mark. The hint's position is the mark's centre.</summary>
    public static SceneObject Outline(SceneObject parent, Sheet sheet, string mark, float width = 0.3f, bool closed = true)
    {
        var hint = Add(parent, mark, sheet[mark]);
        hint.Add(new TapArea { Size = sheet.Area(mark).Size });
        hint.Add(new LineRenderer
        {
            Points = [.. sheet.Outline(mark).Select(point => point - sheet[mark])],
            IsWorldSpace = false,
            IsLoop = closed,
            Width = width * DotSwell,
            RimShare = 0.2f,
            RimColor = Effects.Plum,
            Material = Materials.Load("DotLine").Copy().Set("_DotDensity", 400).Set("_Color", Color.Hex(0xffe58a)),
        });
        return hint;
    }

    /// <summary>
    /// A hand that presses, and drags by so much if asked. Most steps need none: every care scene has a hand that mimes its tool's
    /// goal, and that one keeps away while this one shows.
    /// </summary>
    /// <param name="cameraSize">The half height of the view that it is seen in.</param>
    public static SceneObject Hand(SceneObject parent, Vector2 place, float cameraSize, Vector2 drag = default)
    {
        var hint = Add(parent, "Hand", place).Add(new HintHand()).Obj;
        var rig = new Rig(hint, place);
        rig.Slot(HandSprite.Scaled(cameraSize / 24)).Obj.Position = place;
        rig.Clip("mime", 1.8f)
            .Scale("hand", (0, 1.2f), (0.3f, 0.92f), (1.4f, 0.92f), (1.7f, 1.2f))
            .Move("hand", (0.35f, 0), (1.35f, drag))
            .Fade("hand", (0, 0), (0.2f, 1), (1.5f, 1), (1.8f, 0));
        rig.Skeleton.IdleClip = "mime";
        return hint;
    }

    /// <summary>The root object of the hand that mimes whatever the running tool is waiting for.</summary>
    public static SceneObject MimingHand() => Miming((hand, ring) => new GestureHint { hand = hand, holdRing = ring });

    /// <summary>The root object of a miming hand, which is made from the hand's object and that of its ring.</summary>
    public static SceneObject Miming(Func<SceneObject, SceneObject, MimingHand> make)
    {
        var obj = new SceneObject("GestureHint");
        obj.Add(new SortingGroup { SortingLayer = SortingLayer.BaseCanvas, Order = Order });
        var hand = obj.AddSprite(HandSprite, order: 1).Obj;
        hand.Opacity = 0;
        obj.Add(make(hand, hand.AddSprite(Effects.Sheet.Sprite("ring")).Obj));
        return obj;
    }

    /// <summary>A hand on a screen that keeps poking down at its own position from the upper right. Taps go through it.</summary>
    public static SceneObject PointingHand(SceneObject screen)
    {
        var hint = screen.AddChild("hint").Hidden();
        var hand = hint.Picture(HandSprite, new(10, 110));
        hand.RaycastTarget = false;
        hand.Obj.LocalScale = new(0.55f, -0.55f);
        hand.Obj.LocalRotation = -10;
        hand.Obj.Add(new IdleMotion { Period = 0.8f, Bob = new(14, 30) });
        return hint;
    }

    private static Sprite HandSprite => Effects.Sheet.Sprite("hand");

    private static SceneObject Add(SceneObject parent, string name, Vector2 place)
    {
        var hint = parent.AddGroup(name, Order, SortingLayer.Other);
        hint.Position = place;
        return hint.Hidden();
    }
}

/*
 * Plays the story that leads to the care: a skating rider is thrown into a crate, and the wounded
 * dinosaur comes up from it. Build lays the slots from back to front, with two shrunken figures
 * among the garden's layers, and then Follow, Skate and Land each add their tracks to the one
 * clip. They share the times Bump, Crash and Cleared, which keep the view, the flight and the
 * effects in step.
 */
using Bonkaro.Game.Care.Role4;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The dinosaur skates after a butterfly, hits a stone, and lands in a crate of scrap.</summary>
public static class DinosaurOpening
{
    private const float RiderScale = 0.32f;
    private const float CloseUp = 1.3f;
    /// <summary>
    /// The rider is thrown at 1.2 s, lands at 1.9 s, and `crash` starts to go at 2.4 s. Keys
    /// written as plain numbers, such as 1.55 and 3.2, do not follow if these change.
    /// </summary>
    private const float Bump = 1.2f;
    private const float Crash = 1.9f;
    private const float Cleared = 2.4f;

    private static readonly Vector2 RunUp = new(-9, 0);

    // How far the view runs ahead of the rider.
    private static readonly Vector2 Lead = new(1, 0);

    private static Sheet Garden => Load("opening");

    public static void Build(Rig rig)
    {
        rig.Slots(Garden, Rig.Root, "garden", "stone", "skateboard", "junk");
        AddRider(rig, Garden["rider"]);
        AddCasualty(rig, Garden["landing"]);
        rig.Slots(Garden, Rig.Root, "crate", "butterfly").HiddenSlots(Garden, Rig.Root, "crash", "dizzy");
        rig.Skeleton.Part("butterfly").Add(new IdleMotion { Period = 0.22f, Pulse = new(0.25f, 0) });

        var clip = rig.Clip("animation", 3.9f);
        Follow(clip);
        Skate(rig, clip);
        Land(rig, clip);
    }

    // The whole garden moves, so that the view travels with the rider and closes in on the crate.
    private static void Follow(Clip clip)
    {
        // The root moves against the rider. The view starts 1 ahead of him and travels 10 while he
        // covers 9, so it is 2 ahead at the bump.
        var (start, end) = (-(Garden["rider"] + RunUp + Lead).WithY(0), -Garden["landing"].WithY(0));
        // Scaling the root by 1.3 also pushes the landing place 1.3 times as far out, so the
        // offset grows by the same factor to keep it centred.
        clip.Move(Rig.Root, (0, start), (Bump, start + RunUp - Lead, Ease.Linear))
            .Move(Rig.Root, (Cleared, end, Ease.OutSine), (3.2f, (end * CloseUp).WithY(-2.5f)))
            .Scale(Rig.Root, (Cleared, 1), (3.2f, CloseUp));
    }

    private static void Skate(Rig rig, Clip clip)
    {
        var flight = Garden["landing"] - Garden["rider"];
        // The peak is halfway along and 5 higher, reached at 1.55 s, the middle of 1.2 and 1.9.
        var top = (flight / 2) + new Vector2(0, 5);
        clip.Move("skateboard", (0, RunUp), (Bump, 0, Ease.Linear))
            .Move("skateboard", (Bump + 0.3f, -1, 1.6f, Ease.OutQuad), (Crash, -1.6f, 0, Ease.OutBounce))
            .Turn("skateboard", (Bump, 0), (Bump + 0.25f, -35), (Crash, 0))
            .Move("rider", (0, RunUp), (Bump, 0, Ease.Linear), (1.55f, top, Ease.OutQuad), (Crash, flight, Ease.InQuad))
            .Rock("rider", 4, 2, 0, Bump).Turn("rider", (Crash, -330, Ease.Linear))
            .Scale("rider", (1.6f, 1), (Crash, 0.7f))
            .Rock("gebo_z", 18, 3, 0, Crash).Rock("gebo_y", 18, 3, 0, Crash)
            .Swap(Bump, "rider-face", Faces.Sprite("Afraid"))
            .Move("butterfly", (0, RunUp), (Bump, 0, Ease.Linear), (Crash, 4, 5), (3.6f, 0.5f, -1))
            .Sound(rig, 0.05f, Sounds.Skate).Sound(rig, Bump, Sounds.Spring).Sound(rig, Crash - 0.5f, Sounds.Fall);
    }

    /// <summary>
    /// `crash` reaches full size at 2.0 s, just as the rider and the junk are hidden, so it covers
    /// their going; the casualty starts to pop in as it leaves.
    /// </summary>
    private static void Land(Rig rig, Clip clip) => clip
        .Sound(rig, Crash, Sounds.Clatter).Sound(rig, Cleared + 0.6f, Sounds.Whimper)
        .Hide(Crash + 0.1f, "rider", "junk")
        .PopIn(Crash - 0.05f, "crash", 0.15f).Rock("crash", 10, 3, Crash, Cleared).PopOut(Cleared, "crash")
        .Rock("crate", 4, 3, Crash, Cleared)
        .Burst(rig, Crash, Garden["crash"], Effects.Burst(0.7f, 12, "star").Tinted(Effects.Festive))
        .PopIn(Cleared, "casualty", 0.45f).Rock("casualty", 4, 2, Cleared + 0.4f)
        .PopIn(Cleared + 0.3f, "dizzy").Rock("dizzy", 10, 2, Cleared + 0.3f);

    // Both figures are rigged where the dinosaur is drawn, and then shrunk and carried into the garden.
    private static void AddRider(Rig rig, Vector2 board)
    {
        var rider = rig.Bone("rider", Body["back"]);
        foreach (string part in Parts)
        {
            rig.Slot(Body.Has($"{part}-joint") ? Hinged(part) : Body.Sprite(part), "rider");
        }

        rig.Slot(Eyes, "rider");
        rig.Slot(Faces.Sprite("Angel"), "rider", "rider-face");
        // The bone sits at the back, so this offset puts the feet on the board: a back 5 above the
        // feet would place the bone 1.6 above it.
        rider.Position = board + ((Body["back"] - Body["feet"]) * RiderScale);
        rider.LocalScale = new(RiderScale);
    }

    private static void AddCasualty(Rig rig, Vector2 crate)
    {
        var casualty = rig.Bone("casualty", Body["tui_z-joint"].WithX(0));
        rig.Slot(Sprite.Stack(
            "hurt",
            Body.Sprite("gebo_y", "shenti", "tou"),
            Damage.Sprite(["torn-arm", .. Damage.Series("wound"), "jiandao-dent", "tiepian2-dent", .. BaYiWuTool.animDic.Keys]),
            Faces.Sprite("Pain")), "casualty");
        casualty.Position = crate;
        casualty.LocalScale = new(RiderScale);
        casualty.Active = false;
    }
}

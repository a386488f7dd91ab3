/*
 * Builds the mixing machine as one rig and fits it to a tool with cards, sounds and a ring round
 * the button. The parts come first, then the clips that move them by name: one pouring clip per
 * filler, one that adds the binder and one that stirs. The last two are chained, since the binder
 * clip starts from the pose "filled" and the stirring clip from the end of the binder clip. The
 * tool receives the lists of heaps and doughs, because the clips only show or hide the bone that
 * holds each list.
 */
namespace Bonkaro.Content.Care;

/// <summary>The machine that mixes a filler, on a kitchen table of its own that covers a view of size 17.</summary>
public static class Mixer
{
    /// <summary>
    /// The position in this list ties everything together: entry 0 goes with packet-1, stream-1 and
    /// the first pouring clip. A new filler needs all of these, and a lump in each state.
    /// </summary>
    private static readonly string[] CardNames = ["nizi", "shazi", "shuijing"];

    private static Sheet Art => Filler.Sheet;

    /// <summary>Gives a tool the machine, its cards and its sounds.</summary>
    /// <param name="centre">Where the camera looks, from the tool.</param>
    public static T Equip<T>(T tool, SceneObject obj, Vector2 centre = default)
        where T : BaseFangNianChouJiTool
    {
        var rig = new Rig(obj.AddGroup("mixer", layer: SortingLayer.Other));
        rig.Slots(Art, Rig.Root, "backdrop", "stand", "button", "bowl-back");
        rig.Bone("head", Art["motor-joint"]);
        // The whisk is added before the contents and the motor after them, but both hang on
        // "head", so that they sink and rise as one.
        rig.Slots(Art, "head", "whisk").HiddenSlots(Art, Rig.Root, [.. Art.Series("stream"), "glue-stream"]);
        tool.allHeap = AddContents(rig, "heap");
        tool.allDough = AddContents(rig, "dough");
        rig.HiddenSlots(Art, Rig.Root, "glue").Slots(Art, Rig.Root, "bowl").Slots(Art, "head", "motor");
        Art.Series("packet").ForEach(packet => rig.Slot(Art.Sprite(packet).PivotedAt(Art["packet-joint"])).Hidden());
        rig.Bone("binder", Art["bottle-joint"]);
        rig.Slots(Art, "binder", "bottle", "cap");
        rig.Emitter("daosha", Art["glue"], Effects.Puffs(0.35f));
        rig.Emitter("splash", Art["glue"], Effects.Burst(0.3f, 5, "drop").Falling(14));
        rig.Emitter("mixed", Art["glue"], Effects.Sparkles(0.6f));

        // Stands for the moment after pouring, with the heap in the bowl, so that the binder clip
        // need not know which filler was poured.
        rig.Pose("filled").Show(0, "heap");
        for (int filler = 0; filler < CardNames.Length; filler++)
        {
            Pour(rig, filler);
        }

        AddBinder(rig);
        Stir(rig);

        (tool.niZi, tool.scenery) = (rig.Skeleton, rig.Obj);
        tool.clickObj = Hints.Ring(obj, Art["button"], 1.5f);
        // The ring hangs on the tool's object and not on the rig, so both need the same shift to
        // keep the ring on the button.
        rig.Obj.LocalPosition += centre;
        tool.clickObj.LocalPosition += centre;
        tool.allIcon = [.. CardNames.Select((name, i) => Art.Sprite($"packet-{i + 1}").Named($"{name}_{i + 1}"))];
        tool.nianChouJiKaiGaiClip = Sounds.Pop;
        tool.daonianChouJiClip = Sounds.Squirt;
        tool.daoFenMoClip = Sounds.Pour;
        tool.jiaoBanNianChouJiClip = Sounds.Stir;
        return tool;
    }

    /// <summary>
    /// Hides the bone and not its layers, so a clip can reveal the state by one name, whichever of
    /// the returned layers is switched on.
    /// </summary>
    private static List<SpriteRenderer> AddContents(Rig rig, string state)
    {
        rig.Bone(state, Art["heap-joint"]).Hidden();
        return Art.Series(state).ConvertAll(layer => rig.Slot(Art.Sprite(layer), state));
    }

    /// <summary>
    /// The packet tips past 100 degrees by 0.8 seconds, just after its stream appears at 0.75. The
    /// heap grows from 0.9 to 1.7, when the stream has narrowed to nothing, and the packet is gone
    /// at 2.2, within the clip's 2.3.
    /// </summary>
    private static void Pour(Rig rig, int filler)
    {
        var (packet, stream) = ($"packet-{filler + 1}", $"stream-{filler + 1}");
        rig.Clip(BaseFangNianChouJiTool.PourClips[filler], 2.3f)
            .Show(0, packet)
            .Move(packet, (0, -6, -3), (0.45f, 0, 0, Ease.OutBack), (1.8f, 0), (2.2f, -6, 2, Ease.InBack))
            .Turn(packet, (0.45f, 10), (0.8f, -105), (1, -118), (1.2f, -104), (1.4f, -120), (1.6f, -105), (1.9f, -10))
            .Hide(2.2f, packet)
            .Show(0.75f, stream)
            .Scale(stream, (0.75f, 1, 0.01f), (0.95f, 1, 1, Ease.InQuad), (1.5f, 1, 1), (1.7f, 0, 1))
            .Hide(1.7f, stream)
            .Event(0.9f, "daosha")
            .Show(0.9f, "heap")
            .Scale("heap", (0.9f, 0.3f, 0.1f), (1.7f, 1, 1, Ease.OutQuad));
    }

    /// <summary>
    /// The cap is off by 0.7 seconds and the bottle upside down over the bowl by 1.05, before the
    /// glue runs at 1.15. The squeeze is tightest at 1.4, while the glue is popping in.
    /// </summary>
    private static void AddBinder(Rig rig) => rig.Clip("nianchouji", 2.4f, from: "filled")
        .Scale("button", (0.08f, 0.8f), (0.3f, 1, Ease.OutBack))
        .Event(0.3f, "pinggai")
        .Move("cap", (0.3f, 0), (0.7f, -0.6f, 4, Ease.OutQuad))
        .Turn("cap", (0.3f, 0), (0.7f, 200))
        .FadeOut(0.55f, "cap", 0.15f)
        .Scale("binder", (0.25f, 1.12f, 0.85f), (0.4f, 1, 1, Ease.OutBack), (1.1f, 1, 1), (1.4f, 0.72f, 1.03f), (1.8f, 1, 1))
        .Move("binder", (0.6f, 0), (1.05f, -1.7f, 6.9f), (1.85f, -1.7f, 6.9f), (2.35f, 0))
        .Turn("binder", (0.6f, 0), (1.05f, 140), (1.85f, 140), (2.35f, 0))
        .Event(1.15f, "ji")
        .Show(1.15f, "glue-stream")
        .Scale("glue-stream", (1.15f, 0), (1.3f, 1, Ease.InQuad))
        .FadeOut(1.65f, "glue-stream", 0.15f)
        .PopIn(1.3f, "glue", 0.45f);

    private static void Stir(Rig rig)
    {
        // The swap is hidden in the stirring: the dough starts to fade in at 1 and takes 0.4
        // seconds, so the heap goes at 1.4, once it is covered.
        var clip = rig.Clip("jiaoban", 3, from: "nianchouji")
            .Move("head", (0.4f, 0, -3.9f, Ease.InBack), (2.3f, 0, -3.9f), (2.75f, 0, 0, Ease.OutBack))
            .Rock("head", 4, 8, 0.4f, 2.3f)
            .Rock("heap", 4, 4, 0.4f, 1.4f)
            .Jiggle("glue", new(1, 0.1f), 3, 0.4f, 1.3f)
            .FadeOut(0.9f, "glue", 0.4f)
            .FadeIn(1, "dough", 0.4f)
            .Hide(1.4f, "heap")
            .Rock("dough", 3, 5, 1, 2.3f)
            .Scale("dough", (1, 0.9f), (2.3f, 1, 0.95f), (2.5f, 0.96f, 1.15f), (2.8f, 1, Ease.OutBack))
            .Sound(rig, 2.4f, Sounds.Plop)
            .Event(2.5f, "mixed");
        // Each turn of 0.2 seconds ends on the keys with which the next begins. The last starts at
        // about 2 and ends at 2.2, before the head lifts at 2.3.
        for (float time = 0.4f; time < 2.2f; time += 0.2f)
        {
            clip.Scale("whisk", (time, 1, 1), (time + 0.1f, 0.3f, 1), (time + 0.2f, 1, 1)).Event(time, "splash");
        }
    }
}

/*
 * Builds the bear's front and back skeletons and keys the clips of its repair. AddFront lays out
 * bones and slots for both Front and the parcel's opening, while Back has a layout of its own for
 * filling the head. A clip with "from" carries on from the state in which the named clip ends, so
 * the clips form chains and their order matters. The extension methods at the end hold the
 * movements that clips share, and find their parts by name.
 */
using static Bonkaro.Content.Care.Role1.BearArt;

namespace Bonkaro.Content.Care.Role1;

/// <summary>The bear's two skeletons, and the clips of its repair in the order they play.</summary>
public static class BearRigs
{
    /// <summary>The poorly bear from the front, under any bone of a rig.</summary>
    public static void AddFront(Rig rig, string parent = Rig.Root)
    {
        // Limbs and Paws are paired by position, "gebo_y" with "shou_y" for one, so reordering one
        // array alone hangs paws on the wrong limbs.
        foreach (var (limb, paw) in Limbs.Zip(Paws))
        {
            // The bone takes the name of its mark on the sheet. Cheer and the opening turn
            // "gebo_z-joint" and "gebo_y-joint" by these names.
            rig.Bone($"{limb}-joint", Body[$"{limb}-joint"], parent);
            rig.Slots(Body, $"{limb}-joint", Unsewn(limb), paw);
        }

        // Stitch builds its names from the wound: "arm" gives "arm-tear", "arm-half" and
        // "arm-sewn". All three must exist, with the last two hidden until the clip brings them
        // in.
        rig.Slots(Damage, "gebo_y-joint", "arm-tear").HiddenSlots(Damage, "gebo_y-joint", "arm-half");
        rig.HiddenSlots(Body, "gebo_y-joint", "arm-sewn");
        rig.Slots(Body, parent, "shenti-unsewn").Slots(Damage, parent, "belly-tear").HiddenSlots(Damage, parent, "belly-half");
        rig.HiddenSlots(Body, parent, "belly-sewn");
        rig.Bone("neck", Body["neck-joint"], parent);
        // The slot has to be called "face", whatever sprite it starts with, because Face swaps the
        // picture by that name.
        rig.Slots(Body, "neck", "tou").Slot(Faces.Sprite("poorly"), "neck", "face");
    }

    public static Skeleton Front(SceneObject obj)
    {
        // Front and Back both take the feet as their origin, so the two views stand on the same
        // spot.
        var rig = new Rig(obj, Body["feet"]);
        AddFront(rig);

        // The dirt lies over the rig without following it, so while it is there only the face moves.
        rig.Pose("dirty");
        rig.Clip("ouch", 1.1f).Face(0.1f, "ouch").Face(1, "poorly").Jiggle("face", new(0.15f, 0), 3, 0.1f, 0.7f);
        rig.Clip("tickled", 0.3f).Face(0, "giggle").Jiggle("face", new(0, 0.14f), 1);
        rig.Clip("clean", 1.4f).Face(0, "giggle").Face(1.1f, "hopeful").Cheer(0).Sound(rig, 0.5f, Sounds.Giggle);
        // The rocking waits until 1.6, just after the stitches have replaced the torn arm at 1.5.
        rig.Clip("gebo2", 2.6f, from: "clean").Stitch(rig, "arm", 0.35f).Rock("gebo_y-joint", 5, 2, 1.6f);

        // The thread that is left over sews the lost eye back on.
        rig.Clip("xiufu_duzi", 2.9f, from: "gebo2")
            .Stitch(rig, "belly", 0.6f)
            .Face(0.1f, "ouch").Face(1.5f, "giggle").Face(2.1f, "happy")
            .Burst(rig, 2.05f, Body["eye-right"], Effects.Sparkles(0.7f))
            .Sound(rig, 2.1f, Sounds.Yay)
            .Cheer(1.6f);
        return rig.Skeleton;
    }

    public static Skeleton Back(SceneObject obj)
    {
        var rig = new Rig(obj, Body["feet"]);
        // The limbs hang straight from the root without joints, so Cheer, which turns the arm
        // joints, has nothing to turn here.
        rig.Slots(Body, Rig.Root, [.. Limbs.Select(Unsewn), "shenti-back"]);
        rig.Bone("neck", Body["neck-joint"]);
        rig.Bone("filling", Head["filling"], "neck");
        // The wads come after "hollow" to lie over it, and the closed flaps after the wads to
        // cover them.
        rig.Slots(Body, "neck", "tou-back")
            .Slots(Head, "neck", "flap-top-open", "flap-bottom-open", "hollow")
            .HiddenSlots(Head, "neck", "wad-1", "wad-2", "wad-3", "flap-top", "flap-bottom", "head-sewn");

        // Each of the three clips adds one wad and starts from the one before, so the earlier wads
        // stay in view.
        rig.Clip("jiamianhua_1", 0.7f).Stuff(rig, "wad-1");
        rig.Clip("jiamianhua_2", 0.7f, from: "jiamianhua_1").Stuff(rig, "wad-2");
        rig.Clip("jianaozi_3", 0.9f, from: "jiamianhua_2").Stuff(rig, "wad-3");
        rig.Clip("xiubu_tou2", 0.6f, from: "jianaozi_3").Rock("neck", 3, 1);
        // The top flap starts at 0.05, changes sides at 0.4 and lies flat at 0.95; the bottom one
        // is flat at 1.4. Both are done before 1.5, when the sewn head takes the place of the
        // flaps and all that is inside.
        rig.Clip("xiubu_tou", 2.7f, from: "jianaozi_3")
            .FoldShut("flap-top", 0.05f)
            .FoldShut("flap-bottom", 0.5f)
            .Hide(1.5f, "hollow", "wad-1", "wad-2", "wad-3", "filling")
            .FadeOut(1.5f, "flap-top").FadeOut(1.5f, "flap-bottom")
            .PopIn(1.5f, "head-sewn")
            .Sound(rig, 0.8f, Sounds.Pat).Sound(rig, 1.25f, Sounds.Pat)
            .Event(1.5f, "ting")
            .Burst(rig, 1.5f, Head["head-sewn"], Effects.Hearts(0.7f))
            .Rock("neck", 5, 2, 1.7f);
        return rig.Skeleton;
    }

    /// <summary>The picture of a limb while its seams are open.</summary>
    public static string Unsewn(string limb) => limb == "gebo_y" ? "gebo_y-unsewn" : limb;

    extension(Clip clip)
    {
        // Works only on a rig with a "face" slot, so on the front skeleton and not the back one.
        public Clip Face(float time, string face) => clip.Swap(time, "face", Faces.Sprite(face));

        // Takes 1.2 seconds from the given time, so the clip must be long enough: in "xiufu_duzi"
        // it runs from 1.6 to 2.8 of 2.9. The arms turn by opposite angles to mirror each other.
        private Clip Cheer(float time) => clip
            .Rock("neck", 4, 2, time, time + 1.2f)
            .Turn("gebo_z-joint", (time, 0), (time + 0.3f, -32, Ease.OutBack), (time + 1.1f, 0))
            .Turn("gebo_y-joint", (time, 0), (time + 0.3f, 32, Ease.OutBack), (time + 1.1f, 0))
            .Scale(Rig.Root, (time, 1), (time + 0.15f, 1.03f, 0.96f), (time + 0.4f, 0.98f, 1.03f), (time + 0.7f, 1));

        // The tear draws together in two pulls, and the stitches spring into its place.
        private Clip Stitch(Rig rig, string wound, float size) => clip
            .Scale($"{wound}-tear", (0.35f, 1.06f), (0.8f, 0.85f))
            .FadeOut(0.6f, $"{wound}-tear", 0.2f)
            .Show(0.55f, $"{wound}-half")
            .Scale($"{wound}-half", (0.8f, 1), (1.1f, 1.05f), (1.5f, 0.85f))
            .Sound(rig, 0.4f, Sounds.Stretch).Sound(rig, 1.1f, Sounds.Stretch)
            .Hide(1.5f, $"{wound}-half")
            .PopIn(1.45f, $"{wound}-sewn")
            .Event(1.5f, "ting")
            .Burst(rig, 1.5f, Body[$"{wound}-sewn"], Effects.Hearts(size));

        // The neck is back at its own size by 0.6, inside the 0.7 seconds of the shortest clip
        // that uses this.
        private Clip Stuff(Rig rig, string wad) => clip
            .PopIn(0, wad, 0.35f)
            .Scale("neck", (0.12f, 1.04f, 0.97f), (0.35f, 0.99f, 1.02f), (0.6f, 1))
            .Burst(rig, 0.05f, Head[wad], Effects.Puffs(0.45f));

        // A flap's inside shrinks onto its hinge, and its outside grows from there.
        private Clip FoldShut(string flap, float time) => clip
            .Scale($"{flap}-open", (time, 1), (time + 0.35f, 1, 0, Ease.InSine))
            .Hide(time + 0.35f, $"{flap}-open")
            .Show(time + 0.35f, flap)
            .Scale(flap, (0, Vector2.UnitX), (time + 0.35f, Vector2.UnitX), (time + 0.9f, 1, Ease.OutSine));
    }
}

/*
 * Builds the funeral set and hands its pieces to a DeathEffect. Add puts the stone and the mound
 * at their marks on the sheet, hangs the dust, the flourish and the trumpet under them, and lastly
 * lifts both pieces to the rafters. Whatever hangs under a piece travels with it.
 */
namespace Bonkaro.Content.Fight;

/// <summary>The set of the mock funeral: a sandpit mound, a toy gravestone and its trumpet, all waiting above the view.</summary>
public static class Grave
{
    private const float Rafters = 24;

    private static Sheet Art => Sheet.Load("fight/grave");

    public static void Add(SceneObject stage)
    {
        var set = stage.AddGroup("DeathEffect", layer: SortingLayer.Other);
        var stone = Piece(set, "stone");
        var mound = Piece(set, "mound");
        var trumpet = Trumpet(stone.AddAt("LaBa", Vector2.Zero));
        set.Add(new DeathEffect
        {
            objTuDui = mound,
            objMuBei = stone,
            dust = mound.AddChild(Dust()),
            effect = Flourish(stone),
            skeletonLaBa = trumpet,
        });
        stone.SetY(Rafters);
        mound.SetY(Rafters);
    }

    private static SceneObject Dust()
    {
        // Smoke(24, 1.7f) sets speeds of 8.5 to 18.7. Here they are widened to 2 to 22, while the
        // lift that Smoke gives stays.
        var cloud = Hits.Smoke(24, 1.7f).Tinted(Color.White, Color.Hex(0xffefcf));
        cloud.Area = new(7, 2);
        cloud.Speed = (2, 22);
        cloud.Heading = (10, 170);
        cloud.Life = (0.45f, 0.8f);
        var sand = Effects.Burst(0.22f, 24, "crumb").Tinted(Color.Hex(0xffe2a8), Color.Hex(0xf2c27e)).Falling(30);
        sand.Area = new(6, 1);
        sand.Speed = (10, 24);
        sand.Heading = (10, 170);
        return Hits.Together("dust", cloud, sand);
    }

    // Flowers fountain from behind the stone, and it begins to snore.
    private static SceneObject Flourish(SceneObject stone)
    {
        var effect = stone.AddChild("flourish");
        foreach (var petals in (ParticleEmitter[])[Hits.Stars(8, 0.55f), Hits.Spray(14, 0.6f, "flower")])
        {
            petals.Heading = (-10, 190);
            petals.Speed = (16, 28);
            petals.Life = (0.7f, 1);
            petals.Order = -1;
            effect.Add(petals);
        }

        // With a burst of 0 nothing flies out at once. Four a second follow one another, each
        // living 1.1 seconds, so about four are in the air together. A growth above 1 makes them
        // swell, where Spray alone lets its pictures dwindle.
        var snores = Hits.Spray(0, 0.35f, "snooze").Upright().Falling(-1);
        snores.Rate = 4;
        snores.Heading = (135, 150);
        snores.Speed = 4;
        snores.Growth = 2.2f;
        snores.Drag = 1;
        snores.Life = 1.1f;
        effect.AddChild("snores", new(-1.9f, 0.6f)).Add(snores);
        return effect;
    }

    /// <summary>
    /// The name must have both a picture and a mark in the sheet: "stone" needs "stone-place" too.
    /// </summary>
    private static SceneObject Piece(SceneObject set, string name)
    {
        var piece = set.AddAt(name, Art[$"{name}-place"]);
        piece.Place(Art.Sprite(name));
        return piece;
    }

    // It springs up from behind the stone.
    private static Skeleton Trumpet(SceneObject obj)
    {
        var rig = new Rig(obj);
        rig.Bone("horn", Art["trumpet-grip"]).Hidden();
        rig.Slots(Art, "horn", "trumpet");
        var notes = Hits.Spray(1, 0.6f, "note", "notes").Upright().Falling(-2);
        notes.Heading = (35, 100);
        notes.Speed = (3, 5);
        notes.Life = 1.2f;
        notes.Size = (0.9f, 1.3f);
        notes.Drag = 1;
        // The clips' events reach this emitter by its name, and its burst of 1 gives one note for
        // each event.
        rig.Emitter("note", Art["trumpet-bell"], notes);
        var hop = new Vector2(0, 0.25f);
        rig.Clip("open", 0.3f)
            .PopIn(0, "horn")
            .Move("horn", (0, new Vector2(0, -2)), (0.3f, Vector2.Zero, Ease.OutBack))
            .Sound(rig, 0.02f, Sounds.Trumpet)
            .Event(0.2f, "note");
        // The notes at 0.05 and 0.35 seconds lie half the clip apart, so the beat stays even when
        // it is repeated.
        rig.Clip("steady", 0.6f, from: "open")
            .Rock("horn", 7, 1)
            .Jiggle("horn", hop, 2)
            .Scale("horn", (0.1f, 1.1f), (0.3f, 1), (0.4f, 1.1f), (0.6f, 1))
            .Event(0.05f, "note")
            .Event(0.35f, "note");
        return rig.Skeleton;
    }
}

using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>
/// How the koala takes what is done to it: it blinks, giggles, winces and cheers. These clips play on a second skeleton, over
/// whatever the step's own clip does, and on the painted face as well as on the first one.
/// </summary>
public sealed class KoalaMoods : Component
{
    private const float CheerSeconds = 1.3f;
    private const float HurriedSpeed = 3;

    private float _pleasedFor;

    public required Skeleton Moods { get; init; }

    public required Skeleton Body { get; init; }

    public required SceneObject Tickled { get; init; }

    public required SceneObject Praised { get; init; }

    /// <summary>These do not follow the arms, which therefore keep still while one of them shows.</summary>
    public required List<SpriteRenderer> Dirt { get; init; }

    public static void AddTo(SceneObject doll, Skeleton body, SceneObject paintedEyes, SceneObject paintedLids, List<SpriteRenderer> dirt)
    {
        var rig = new Rig(doll.AddChild("moods"));
        string[] borrowed = ["open-eyes", "lids", "own-mouth", "mood-mouth", "flap-z", "flap-y", "wave-z", "wave-y"];
        foreach (var part in borrowed.Select(body.Part).Concat([paintedEyes, paintedLids]))
        {
            rig.Adopt(part);
        }

        AddClips(rig, ["open-eyes", paintedEyes.Name], ["lids", paintedLids.Name]);
        var (tickled, praised) = (rig.Obj.AddChild("tickled").Hidden(), rig.Obj.AddChild("praised").Hidden());
        rig.Obj.Add(new Ticklish { Laugh = tickled });
        rig.Obj.Add(new Pleased { Smile = praised });
        rig.Obj.Add(new KoalaMoods { Moods = rig.Skeleton, Body = body, Tickled = tickled, Praised = praised, Dirt = dirt });
    }

    protected override void Tick()
    {
        _pleasedFor = Praised.Active ? _pleasedFor + Clock.Delta : 0;
        string mood = Mood();

        // A cheer that is cut short is hurried to its end, so that the arms come down and do not snap.
        bool isHurried = mood != "cheer" && Moods.Current is { Clip.Name: "cheer", IsComplete: false };
        Moods.Speed = isHurried ? HurriedSpeed : 1;
        if (!isHurried && Moods.Current?.Clip.Name != mood)
        {
            Moods.Play(mood, loop: mood != "cheer");
        }
    }

    private static void AddClips(Rig rig, string[] eyes, string[] lids)
    {
        Clip Lids(Clip clip, float time, string kind)
        {
            Array.ForEach(lids, slot => clip.Swap(time, slot, Faces.Sprite($"eyes-{kind}")));
            return clip.Hide(time, eyes).Show(time, lids);
        }

        Clip Mouth(Clip clip, string kind) => clip.Hide(0, "own-mouth").Show(0, "mood-mouth").Swap(0, "mood-mouth", MouthSprite(kind));
        Clip Beaming(string name, float seconds) => Mouth(Lids(rig.Clip(name, seconds), 0, "glad"), "laugh");
        Clip Resting(string name) => Lids(rig.Clip(name, Blinking.EverySeconds), Blinking.ShutAt, "shut").Rock("flap-y", 3, 2, 1.6f, 2.1f);

        rig.Clip("posing", 1);
        Resting("calm");
        Mouth(Resting("pleased"), "smile");
        Mouth(Lids(rig.Clip("wince", 1), 0, "tight"), "oh");
        Beaming("giggle", 0.4f).Mirror("flap", (0.2f, -4), (0.4f, 0));
        Key[] flaps = [(0.15f, 9), (0.35f, -7), (0.55f, 8), (0.75f, -4), (1, 0)];
        Beaming("perk", CheerSeconds).Mirror("flap", flaps);
        Beaming("cheer", CheerSeconds).Mirror("flap", flaps)
            .Mirror("wave", (0.1f, -4), (0.35f, 22, Ease.OutBack), (0.55f, 10), (0.75f, 22), (1.15f, 0, Ease.OutBack));
    }

    private string Mood()
    {
        if (Praised.Active && _pleasedFor < CheerSeconds)
        {
            return Dirt.Exists(layer => layer.IsRunning) ? "perk" : "cheer";
        }

        if (Body.Part(KoalaRig.Ouch).Active)
        {
            return "wince";
        }

        if (Tickled.Active)
        {
            return "giggle";
        }

        // Once it is mended the blinking is left to Lively, which never lets a photo catch it with its eyes shut.
        if (!Body.IsRunning)
        {
            return "posing";
        }

        return Praised.Active ? "pleased" : "calm";
    }
}

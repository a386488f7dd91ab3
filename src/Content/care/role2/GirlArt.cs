namespace Bonkaro.Content.Care.Role2;

/// <summary>The china girl's sheets, and the pictures made from several of them.</summary>
public static class GirlArt
{
    public static Sheet Body => Load("body");

    public static Sheet Faces => Load("faces");

    public static Sheet Hair => Load("hair");

    public static Sheet Grime => Load("grime");

    public static Sheet Damage => Load("damage");

    public static Sheet Bench => Load("bench");

    public static Sheet Bath => Load("bath");

    /// <summary>How much larger than drawn the cabinet shows her, about her feet.</summary>
    public const float CabinetScale = 1.07f;

    /// <summary>The rubbish that the cabinet shows on her besides the banana skin: what is large and plain enough to read there.</summary>
    public static readonly string[] CabinetRubbish = ["laji-4", "laji-6"];

    /// <summary>She mended.</summary>
    public static Sprite Mended =>
        Sprite.Stack("girl", Body.Sprite([.. Body.LayerNames]), Faces.Sprite("tou", "bright"), Hair.Sprite("toufa-1"));

    /// <summary>
    /// She as her care finds her: grimy, rusty and strewn with rubbish, cracked, her heart showing, and her left hand and foot
    /// gone. She is slighter than the other dolls, so the cabinet shows her larger, with the banana skin lower in her curls, and
    /// with only the rubbish that reads there.
    /// </summary>
    public static Sprite Broken
    {
        get
        {
            var grime = Grime.Themed(DollPictures.Cabinet);
            var peel = grime.Sprite("laji-1");
            var girl = Sprite.Stack(
                "girl",
                [
                    Body.Sprite("bozi", "shou_y", "gebo_z", "gebo_y"), Damage.Sprite("elbow-socket", "wires-broken", "stump"),
                    Body.Sprite("jiao_y", "tui_z", "tui_y", "shenti"),
                    Damage.Sprite("chest", "cog-1", "cog-2", "heart-old", "hatch-inside", "hole-3"),
                    Faces.Sprite("tou", "zui", "tear"), Damage.Sprite("hole-1", "hole-2"),
                    grime.Sprite("toufa-zang", "wugou", "tiexiu"), grime.Sprite([.. CabinetRubbish]),
                    peel.Moved(Grime["peel"], Grime["peel-in-cabinet"]),
                ]);
            return DollPictures.Enlarged(girl, CabinetScale);
        }
    }

    /// <summary>The patch for each of her holes, where it is laid.</summary>
    public static IEnumerable<(Sprite Mesh, Sprite Pins)> Patches =>
        Damage.Series("mesh").Zip(Damage.Series("pins"), (mesh, pins) => (Damage.Sprite(mesh), Damage.Sprite(pins)));

    /// <summary>The names of the hairstyles' cards.</summary>
    public static IEnumerable<string> Hairstyles => Enumerable.Range(1, 5).Select(number => $"toufa_{number}");

    public static Sheet Load(string name) => Sheet.Load($"care/role2/{name}");

    public static Sprite HairCard(string name) => Sprite.Stack(name, Faces.Sprite("Angel"), Hair.Sprite(name.Replace('_', '-')));
}

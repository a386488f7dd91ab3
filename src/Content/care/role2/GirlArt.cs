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

    public static Sprite Portrait =>
        Sprite.Stack("girl", Body.Sprite([.. Body.LayerNames]), Faces.Sprite("tou", "bright"), Hair.Sprite("toufa-1"));

    /// <summary>The patch for each of her holes, where it is laid.</summary>
    public static IEnumerable<(Sprite Mesh, Sprite Pins)> Patches =>
        Damage.Series("mesh").Zip(Damage.Series("pins"), (mesh, pins) => (Damage.Sprite(mesh), Damage.Sprite(pins)));

    /// <summary>The names of the hairstyles' cards.</summary>
    public static IEnumerable<string> Hairstyles => Enumerable.Range(1, 5).Select(number => $"toufa_{number}");

    public static Sheet Load(string name) => Sheet.Load($"care/role2/{name}");

    public static Sprite HairCard(string name) => Sprite.Stack(name, Faces.Sprite("Angel"), Hair.Sprite(name.Replace('_', '-')));
}

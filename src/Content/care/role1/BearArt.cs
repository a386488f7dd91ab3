namespace Bonkaro.Content.Care.Role1;

/// <summary>The bear's sheets, and its layers from back to front.</summary>
public static class BearArt
{
    public const string BodyPath = "care/role1/body";

    public static readonly string[] Limbs = ["tui_z", "tui_y", "gebo_z", "gebo_y"];

    /// <summary>The paw on each of the <see cref="Limbs"/>.</summary>
    public static readonly string[] Paws = ["jiao_z", "jiao_y", "shou_z", "shou_y"];

    public static Sheet Body => Sheet.Load(BodyPath);

    public static Sheet Faces => Sheet.Load("care/role1/faces");

    public static Sheet Damage => Sheet.Load("care/role1/damage");

    public static Sheet Head => Sheet.Load("care/role1/head");

    /// <summary>The bear mended.</summary>
    public static Sprite Mended => Sprite.Stack("bear", Body.Sprite([.. Limbs, .. Paws, "shenti", "tou"]), Faces.Sprite("happy"));

    /// <summary>The bear as its care finds it: dirty, torn, and crawling with beetles.</summary>
    public static Sprite Broken => Sprite.Stack(
        "bear",
        [
            .. Limbs.Zip(Paws).Select(pair => Body.Sprite(BearRigs.Unsewn(pair.First), pair.Second)),
            Damage.Sprite("arm-tear"), Body.Sprite("shenti-unsewn"), Damage.Sprite("belly-tear"), Body.Sprite("tou"), Faces.Sprite("poorly"),
            Damage.Sprite("wugou"), Damage.Sprite([.. Damage.Series("frayed")]),
            .. Damage.Points("beetle").Select((place, i) => Beetle.Picture.Moved(Damage["beetle-centre"], place, Beetle.Headings[i])),
        ]);

    public static Sheet Skin(int skin) => Skins.Load(BodyPath, skin);
}

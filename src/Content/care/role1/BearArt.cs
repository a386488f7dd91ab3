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

    public static Sprite Portrait => Sprite.Stack("bear", Body.Sprite([.. Limbs, .. Paws, "shenti", "tou"]), Faces.Sprite("happy"));

    public static Sheet Skin(int skin) => Skins.Load(BodyPath, skin);
}

using Bonkaro.Game.Care.Role4;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The rubber dinosaur's sheets, and how the wardrobe fits it.</summary>
public static class DinosaurArt
{
    public const string BodyPath = "care/role4/body";
    public const float EyeScale = 1.42f;
    public const float HatScale = 1.1f;
    public const float ChestScale = 0.7f;
    public const float BackScale = 1.45f;
    public const float HeartScale = 0.9f;

    /// <summary>The painted parts, back to front.</summary>
    public static readonly string[] Parts = ["tui_z", "tui_y", "gebo_z", "gebo_y", "shenti", "tou"];

    /// <summary>The retractor's layers on the heart sheet.</summary>
    public static readonly string[] Retractor = ["retractor-bar", "retractor-left", "retractor-right"];

    public static Sheet Body => Sheet.Load(BodyPath);

    public static Sheet Faces => Load("faces");

    public static Sheet Damage => Load("damage");

    public static Sheet Wash => Load("wash");

    public static Sheet Heart => Load("heart");

    public static Sheet Strips => Load("strips");

    public static Sheet Skull => Load("skull");

    public static Sprite Eyes => Faces.Sprite("eye-z", "eye-y");

    /// <summary>The dinosaur mended.</summary>
    public static Sprite Mended => Sprite.Stack("portrait", Body.Sprite(Parts), Faces.Sprite("eyes-angel", "Angel"));

    /// <summary>
    /// The dinosaur as its care finds it: muddy and wounded, stuck with sharp things, an eye on a
    /// spring, and an arm and a leg gone.
    /// </summary>
    public static Sprite Broken => Sprite.Stack(
        "portrait",
        [
            Damage.Sprite("peg"), Body.Sprite("tui_z"), Damage.Sprite("shoulder"), Body.Sprite("gebo_y", "tail", "trunk"),
            Damage.Sprite("torn-arm"), Body.Sprite("tou"), Wash.Sprite("wugou"), Damage.Sprite("wound-1", "wound-2", "wound-3", "eye-socket"),
            Faces.Sprite("eye-z", "Sad", "tear"), Damage.Sprite("eye-spring"),
            Faces.Sprite("eye-dizzy").Moved(Faces.Sprite("eye-dizzy").Home, Damage["eye-loose"]),
            .. BaYiWuTool.animDic.Keys.Select(key => DinosaurRig.Denting.Contains(key) ? Damage.Sprite($"{key}-dent", key) : Damage.Sprite(key)),
        ]);

    public static Sheet Load(string name) => Sheet.Load($"care/role4/{name}");

    public static Sheet Skin(int number) => Skins.Load(BodyPath, number);

    public static Sprite SkinCard(int number) => Sprite.Stack($"PiFu_4_{number}", Skin(number).Sprite("tou"), Eyes, Faces.Sprite("Happy"));

    /// <summary>The degrees by which a wound, counted from 1, is turned from the level.</summary>
    public static float WoundAngle(int number) => (Damage[$"wound-end-{number}"] - Damage[$"wound-at-{number}"]).Angle();

    /// <summary>A limb that turns about its joint.</summary>
    public static Sprite Hinged(string limb) => Body.Sprite(limb).PivotedAt(Body[$"{limb}-joint"]);
}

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
    /// The dinosaur as its care finds it: muddy and wounded, stuck with sharp things, an eye on a spring, and an arm and a leg
    /// gone. Its frame is roomier than the other dolls', so the cabinet draws it with bolder lines.
    /// </summary>
    public static Sprite Broken
    {
        get
        {
            const string Theme = DollPictures.Cabinet;
            var (body, damage, faces) = (Body.Themed(Theme), Damage.Themed(Theme), Faces.Themed(Theme));
            var dizzy = faces.Sprite("eye-dizzy");
            return Sprite.Stack(
                "portrait",
                [
                    damage.Sprite("peg"), body.Sprite("tui_z"), damage.Sprite("shoulder"), body.Sprite("gebo_y", "tail", "trunk"),
                    damage.Sprite("torn-arm"), body.Sprite("tou"), Wash.Themed(Theme).Sprite("wugou"),
                    damage.Sprite("wound-1", "wound-2", "wound-3", "eye-socket"), faces.Sprite("eye-z", "Sad", "tear"),
                    damage.Sprite("eye-spring"), dizzy.Moved(dizzy.Home, Damage["eye-loose"]),
                    .. BaYiWuTool.animDic.Keys
                        .Select(key => DinosaurRig.Denting.Contains(key) ? damage.Sprite($"{key}-dent", key) : damage.Sprite(key)),
                ]);
        }
    }

    public static Sheet Load(string name) => Sheet.Load($"care/role4/{name}");

    public static Sheet Skin(int number) => Skins.Load(BodyPath, number);

    public static Sprite SkinCard(int number) => Sprite.Stack($"PiFu_4_{number}", Skin(number).Sprite("tou"), Eyes, Faces.Sprite("Happy"));

    /// <summary>The degrees by which a wound, counted from 1, is turned from the level.</summary>
    public static float WoundAngle(int number) => (Damage[$"wound-end-{number}"] - Damage[$"wound-at-{number}"]).Angle();

    /// <summary>A limb that turns about its joint.</summary>
    public static Sprite Hinged(string limb) => Body.Sprite(limb).PivotedAt(Body[$"{limb}-joint"]);
}

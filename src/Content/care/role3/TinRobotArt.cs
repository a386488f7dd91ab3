namespace Bonkaro.Content.Care.Role3;

/// <summary>The tin robot's sheets, and the layers of its shell from back to front.</summary>
public static class TinRobotArt
{
    public const string BodyPath = "care/role3/body";

    /// <summary>Its left and its right, as the player sees them.</summary>
    public static readonly string[] Sides = ["z", "y"];

    public static readonly string[] ShellLayers =
        ["tui_z", "tui_y", "jiao_z", "jiao_y", "gebo_z", "gebo_y", "bozi", "shenti", "shou_z", "shou_y"];

    public static Sheet Body => Sheet.Load(BodyPath);

    /// <summary>How much larger than drawn the cabinet shows it, about its feet.</summary>
    public const float CabinetScale = 1.08f;

    public static Sheet Heads => Sheet.Load("care/role3/heads");

    public static Sheet Bare => Sheet.Load("care/role3/frame");

    public static Sheet OldShell => Sheet.Load("care/role3/old-shell");

    public static Sheet Damage => Sheet.Load("care/role3/damage");

    public static Sheet Casting => Sheet.Load("care/role3/foundry");

    /// <summary>The robot mended.</summary>
    public static Sprite Mended => Sprite.Stack("robot", Body.Sprite(ShellLayers), Heads.Sprite("antenna", "Angel"));

    /// <summary>
    /// The robot as its care finds it: its bare frame under a crust of old shell and rust, a leg broken, its head loose, and
    /// beetles nibbling. Its frame is roomier than the other dolls', so the cabinet shows it larger and with bolder lines, its
    /// cracks faint and the break in its leg plainer.
    /// </summary>
    public static Sprite Broken
    {
        get
        {
            const string Theme = DollPictures.Cabinet;
            var (bare, damage, shell) = (Bare.Themed(Theme), Damage.Themed(Theme), OldShell.Themed(Theme));
            var key = bare.Sprite("key");
            var head = bare.Sprite("tank", "socket", "chip", "glass", "jaw", "pupils", "face-sad");
            var robot = Sprite.Stack(
                "robot",
                [
                    key.Moved(key.Home, key.Home, FrameRig.KeyTilt),
                    bare.Sprite(["arm-z", "arm-y", "broken-leg", "hips", "leg-y", "neck", "trunk", "needle", .. bare.Series("cog")]),
                    bare.Sprite("old-heart", "door-z", "door-y", "nut"),
                    head.Moved(Body["neck-joint"], Body["neck-joint"], FrameRig.HeadTilt),
                    damage.Sprite("rust"),
                    .. Damage.Points("perch")
                        .Select((place, kind) => RustBeetle.Picture(kind).Moved(default, place, RustBeetle.Headings[kind])),
                    shell.Sprite([.. shell.LayerNames]),
                ]);
            return DollPictures.Enlarged(robot, CabinetScale);
        }
    }

    public static Sheet Skin(int skin) => Skins.Load(BodyPath, skin);

    /// <summary>The picture that a painted layer shows. The puppet's arms wear the legs' picture, so the care doll's must too.</summary>
    public static string PictureOf(string layer) => layer.Replace("gebo", "tui");

    /// <summary>Moves something that lies on a leg to the same place on the arm of that side.</summary>
    public static void MoveFromLegToArm(SceneObject limb, string side)
    {
        var (hip, shoulder) = (Body[$"hip-{side}"], Body[$"shoulder-{side}"]);
        var (leg, arm) = (Body[$"ankle-{side}"] - hip, Body[$"wrist-{side}"] - shoulder);
        var (turn, scale) = (arm.Angle() - leg.Angle(), arm.Length() / leg.Length());
        limb.Position = shoulder + ((limb.Position - hip).Rotated(turn) * scale);
        limb.LocalRotation = turn;
        limb.LocalScale = new(scale);
    }
}

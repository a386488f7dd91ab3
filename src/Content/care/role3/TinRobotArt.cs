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

    public static Sheet Heads => Sheet.Load("care/role3/heads");

    public static Sheet Bare => Sheet.Load("care/role3/frame");

    public static Sheet OldShell => Sheet.Load("care/role3/old-shell");

    public static Sheet Damage => Sheet.Load("care/role3/damage");

    public static Sheet Casting => Sheet.Load("care/role3/foundry");

    /// <summary>The robot mended.</summary>
    public static Sprite Mended => Sprite.Stack("robot", Body.Sprite(ShellLayers), Heads.Sprite("antenna", "Angel"));

    /// <summary>
    /// The robot as its care finds it: its bare frame under a crust of old shell and rust, a leg broken, its head loose, and
    /// beetles nibbling.
    /// </summary>
    public static Sprite Broken
    {
        get
        {
            var key = Bare.Sprite("key");
            var head = Bare.Sprite("tank", "socket", "chip", "glass", "jaw", "pupils", "face-sad");
            return Sprite.Stack(
                "robot",
                [
                    key.Moved(key.Home, key.Home, FrameRig.KeyTilt),
                    Bare.Sprite(["arm-z", "arm-y", "broken-leg", "hips", "leg-y", "neck", "trunk", "needle", .. Bare.Series("cog")]),
                    Bare.Sprite("old-heart", "door-z", "door-y", "nut"),
                    head.Moved(Body["neck-joint"], Body["neck-joint"], FrameRig.HeadTilt),
                    Damage.Sprite("rust"),
                    .. Damage.Points("perch").Select((place, kind) => RustBeetle.Picture(kind).Moved(default, place, RustBeetle.Headings[kind])),
                    OldShell.Sprite([.. OldShell.LayerNames]),
                ]);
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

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

    public static Sprite Portrait => Sprite.Stack("robot", Body.Sprite(ShellLayers), Heads.Sprite("antenna", "Angel"));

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

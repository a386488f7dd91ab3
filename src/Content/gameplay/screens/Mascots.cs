/*
 * Assembles a Mascot for each role from 1 to 5 out of that doll's own art sheets. Of picks the
 * builder, and each builder names the layers for body, head, left arm and right arm in that order,
 * with Cut placing the pivots. Mascot then turns the parts about those pivots when it waves or
 * cheers.
 */
using Bonkaro.Content.Care.Role1;
using Bonkaro.Content.Care.Role2;
using Bonkaro.Content.Care.Role3;
using Bonkaro.Content.Care.Role4;
using Bonkaro.Content.Care.Role5;

namespace Bonkaro.Content.Gameplay;

/// <summary>The five dolls as they appear on the title, the loading screen and the prize stage, cut from their own sheets.</summary>
public static class Mascots
{
    /// <summary>
    /// Builds a new Mascot on each call. Roles start at 1, so 0 throws just as 6 does.
    /// </summary>
    public static Mascot Of(int role) => role switch
    {
        1 => Bear(BearArt.Body, BearArt.Faces),
        2 => Girl(GirlArt.Body),
        3 => Robot(TinRobotArt.Body),
        4 => Dinosaur(DinosaurArt.Body, DinosaurArt.Faces),
        5 => Koala(KoalaArt.Body, KoalaArt.Faces),
        _ => throw new ArgumentOutOfRangeException(nameof(role)),
    };

    private static Mascot Bear(Sheet body, Sheet faces) => new(
        body.Sprite("tui_z", "tui_y", "jiao_z", "jiao_y", "shenti"),
        body.Cut("neck-joint", "tou"),
        body.Cut("gebo_z-joint", "gebo_z", "shou_z"),
        body.Cut("gebo_y-joint", "gebo_y", "shou_y"),
        Lift: 70)
    { Smile = faces.Sprite("happy"), Laugh = faces.Sprite("giggle") };

    /// <summary>
    /// The face is stacked into the head, so Smile and Laugh stay null and a jump changes no
    /// expression. Cut cannot serve for the head: its layers come from other sheets than the joint.
    /// </summary>
    private static Mascot Girl(Sheet body) => new(
        body.Sprite("jiao_z", "jiao_y", "tui_z", "tui_y", "bozi", "shenti"),
        Sprite.Stack("head", GirlArt.Faces.Sprite("tou", "bright"), GirlArt.Hair.Sprite("toufa-1")).PivotedAt(body["neck-joint"]),
        body.Cut("shoulder-z", "shou_z", "gebo_z"),
        body.Cut("shoulder-y", "shou_y", "gebo_y"),
        Lift: 68);

    /// <summary>
    /// With a Lift of 100 the arms rest at 60 degrees while cheering and reach 110 at the top of a
    /// jump.
    /// </summary>
    private static Mascot Robot(Sheet body) => new(
        body.Sprite("tui_z", "tui_y", "jiao_z", "jiao_y", "bozi", "shenti"),
        TinRobotArt.Heads.Sprite("antenna", "Angel").PivotedAt(body["neck-joint"]),
        body.Cut("shoulder-z", "gebo_z", "shou_z"),
        body.Cut("shoulder-y", "gebo_y", "shou_y"),
        Lift: 100);

    private static Mascot Dinosaur(Sheet body, Sheet faces) => new(
        body.Sprite("tui_z", "tui_y", "shenti"),
        body.Cut("neck-joint", "tou"),
        body.Cut("gebo_z-joint", "gebo_z"),
        body.Cut("gebo_y-joint", "gebo_y"),
        Lift: 66)
    { Smile = faces.Sprite("eyes-angel", "Angel"), Laugh = faces.Sprite("Giggle") };

    private static Mascot Koala(Sheet body, Sheet faces) => new(
        body.Sprite("jiao_z", "jiao_y", "shenti"),
        body.Cut("neck-joint", "both-ears", "tou"),
        body.Cut("shoulder-z", "shou_z"),
        body.Cut("shoulder-y", "shou_y"),
        Lift: 42)
    { Smile = faces.Sprite("angel-eyes", "Angel"), Laugh = faces.Sprite("eyes-glad", "Angel") };

    /// <summary>
    /// Joins the layers into one sprite that turns about the named joint, which must be in the same
    /// sheet.
    /// </summary>
    private static Sprite Cut(this Sheet sheet, string joint, params string[] layers) => sheet.Sprite(layers).PivotedAt(sheet[joint]);
}

/*
 * Registers a puppet under number 3, built from measured marks of the robot's body art, and hands
 * over a callback that dresses it. That callback hangs the pictures on the puppet's parts and
 * returns the fight handler that holds their renderers. Three picture layers are also registered
 * for the fight, one file name per skin. The arms take a longer way than the other parts, because
 * they show a leg picture on an arm's shape.
 */
using Bonkaro.Content.Care.Role3;
using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Fight;

/// <summary>The tin robot as a puppet.</summary>
public sealed class TinRobotPuppet : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        Puppet.Register(catalog, 3, () => new(Body["neck-joint"], Body["shoulder-z"], Body["hip-z"], Body["eye-z"]), Dress);
        var pictures = new DollPictures(catalog, 3);
        foreach (string layer in (string[])["tui_z", "tui_y", "bozi"])
        {
            // The skin ends up in the file name, so layer "bozi" gives "OnlyFight/bozi_" plus the
            // skin and ".png". The second function looks the same layer up in that skin's own art,
            // so a skin without it has no picture to give.
            pictures.ForEachSkin(skin => $"OnlyFight/{layer}_{skin}.png", skin => Skin(skin).Sprite(layer));
        }
    }

    private static Role3FightHandler Dress(Puppet puppet)
    {
        puppet.Spills = ["cog", "cog", "spring"];
        // This renderer gets no sprite here and goes first in allYanQiu, which shifts the fitted
        // eyes up by one place.
        var noEyes = puppet.Head.Obj.AddChild("own-eyes").Add(new SpriteRenderer());
        SpriteRenderer head;
        // The initialisers run from top to bottom. Moving a line that calls NextOrder changes
        // which fitting gets which order, and srTou has to stay above allTouShi, which uses the
        // head it stores.
        return new()
        {
            allBeiShi = TinRobot.FitBack(puppet.Torso.Obj, puppet.NextOrder()),
            srTuiLeft = puppet.LeftLeg.Painted(Body.Sprite("tui_z")),
            srTuiRight = puppet.RightLeg.Painted(Body.Sprite("tui_y")),
            srJiaoLeft = puppet.LeftLeg.Painted(Body.Sprite("jiao_z")),
            srJiaoRight = puppet.RightLeg.Painted(Body.Sprite("jiao_y")),
            srGeBoLeft = Arm(puppet.LeftArm, "z"),
            srGeBoRight = Arm(puppet.RightArm, "y"),
            srBoZi = puppet.Torso.Trim(Body.Sprite("bozi")),
            srShenTi = puppet.Torso.Painted(Body.Sprite("shenti")),
            srShouLeft = puppet.LeftArm.Painted(Body.Sprite("shou_z")),
            srShouRight = puppet.RightArm.Painted(Body.Sprite("shou_y")),
            srTou = head = puppet.Head.Painted(Heads.Sprite("Angel"), "tou"),
            allYanQiu = [noEyes, .. TinRobot.FitEyes(puppet.Head.Obj, puppet.NextOrder())],
            objDeathYanQiu = puppet.Head.Trim(Heads.Sprite("dead-eyes")).Hidden().Obj,
            allXiongShi = TinRobot.FitChest(puppet.Torso.Obj, puppet.NextOrder()),
            allTouShi = TinRobot.FitHead(puppet.Head.Obj, puppet.NextOrder(), head),
        };
    }

    // The arm's own drawing gives it its shape; what it shows is the leg's picture, laid over that.
    private static SpriteRenderer Arm(PuppetPart part, string side)
    {
        var arm = part.Painted(Body.Sprite($"gebo_{side}"));
        var leg = Body.Sprite($"tui_{side}");
        BaseFightHandler.Wear(arm, leg);
        // This sets the position outright, so it has to come before MoveFromLegToArm; the other
        // way round it would overwrite a position set there.
        arm.Obj.Position = leg.Home;
        MoveFromLegToArm(arm.Obj, side);
        return arm;
    }
}

/*
 * Registers doll 2 with Puppet, which calls Dress to hang the pictures when the template is built.
 * The plain body layers go on through Add, and the handler gets only the head, the hair, the eyes
 * and the ornaments.
 */
using Bonkaro.Content.Care.Role2;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Fight;

/// <summary>The china girl as a puppet.</summary>
public sealed class GirlPuppet : IContentPack
{
    public void Register(AssetCatalog catalog) =>
        Puppet.Register(catalog, 2, () => new(Body["neck-joint"], Body["shoulder-z"], Body["hip-z"], Faces["eye-z"]), Dress);

    private static Role2FightHandler Dress(Puppet puppet)
    {
        // Fitted before the body, not in the initialiser below, because the order taken first lies
        // furthest back.
        var backs = GirlWardrobe.OnBack(puppet.Torso.Obj, puppet.NextOrder());
        Add(puppet.Torso, "bozi");
        Add(puppet.LeftArm, "shou_z", "gebo_z");
        Add(puppet.RightArm, "shou_y", "gebo_y");
        Add(puppet.LeftLeg, "jiao_z", "tui_z");
        Add(puppet.RightLeg, "jiao_y", "tui_y");
        // Comes last of the body's layers, so that it covers the neck and the tops of the limbs.
        Add(puppet.Torso, "shenti");
        return new()
        {
            allBeiShi = backs,
            allXiongShi = GirlWardrobe.OnChest(puppet.Torso.Obj, puppet.NextOrder()),
            srTou = puppet.Head.Painted(Faces.Sprite("Angel"), "tou"),
            allYanJing = GirlWardrobe.Eyes(puppet.Head.Obj, puppet.NextOrder()),
            objDeathYanQiu = puppet.Head.Trim(Faces.Sprite("death-eyes")).Hidden().Obj,
            allTouFa = Hair.Series("toufa").ConvertAll(style => Hair.Sprite(style)),
            touFaMask = puppet.Head.PaintedTrim(Hair.Sprite("toufa-1"), "toufa"),
            allTouShi = GirlWardrobe.OnHead(puppet.Head.Obj, puppet.NextOrder()),
        };
    }

    /// <summary>
    /// The renderers may be dropped here, since Painted also notes each paint layer on its part,
    /// where Puppet collects them.
    /// </summary>
    private static void Add(PuppetPart part, params string[] layers) => Array.ForEach(layers, layer => part.Painted(Body.Sprite(layer)));
}

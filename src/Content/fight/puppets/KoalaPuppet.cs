/*
 * Registers doll 5 with Puppet, which calls Dress when the template is built. Dress adds the
 * pictures from back to front and returns the handler that holds them. The marks give only the
 * left shoulder, hip and eye, as Puppet mirrors the joints for the right side.
 */
using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Fight;

/// <summary>The plush koala as a puppet.</summary>
public sealed class KoalaPuppet : IContentPack
{
    public void Register(AssetCatalog catalog) =>
        Puppet.Register(catalog, 5, () => new(Body["neck-joint"], Body["shoulder-z"], Body["hip-z"], Body["eye-z"]), Dress);

    private static Role5FightHandle Dress(Puppet puppet)
    {
        var (head, torso) = (puppet.Head, puppet.Torso);
        // The order of these lines is the order of drawing. The ears come before the head and so
        // lie behind it, and as trims they add nothing to its collider. One picture serves both:
        // the right ear is mirrored and named "erduo_y", so that it takes its own paint.
        return new()
        {
            allBeiShi = Wardrobe.Back.Fit(torso.Obj, Body["back"], BackScale, puppet.NextOrder()),
            srErDuoLeft = head.PaintedTrim(Body.Sprite("erduo_z")),
            srErDuoRight = head.PaintedTrim(Body.Sprite("erduo_z"), "erduo_y").Mirrored(),
            srJiaoLeft = puppet.LeftLeg.Painted(Body.Sprite("jiao_z")),
            srJiaoRight = puppet.RightLeg.Painted(Body.Sprite("jiao_y")),
            srShouLeft = puppet.LeftArm.Painted(Body.Sprite("shou_z")),
            srShouRight = puppet.RightArm.Painted(Body.Sprite("shou_y")),
            srShenTi = torso.Painted(Body.Sprite("shenti")),
            srTou = head.Painted(Body.Sprite("tou")),
            allXiongShi = Wardrobe.Chest.Fit(torso.Obj, Body["throat"], ChestScale, puppet.NextOrder()),
            allYanQiu =
            [
                head.Trim(Faces.Sprite("eyes")),
                .. Wardrobe.Eyes.Fit(head.Obj, Body["eye-z"], Body["eye-y"], EyeScale, puppet.NextOrder()),
            ],
            objAngelYanQiu = head.Trim(Faces.Sprite("angel-eyes")).Hidden().Obj,
            objDeathYanQiu = head.Trim(Faces.Sprite("dead-eyes")).Hidden().Obj,
            srBiaoQing = head.Trim(Faces.Sprite("Angel")),
            allTouShi = Wardrobe.Head.Fit(head.Obj, Body["crown"], HeadScale, puppet.NextOrder()),
        };
    }
}

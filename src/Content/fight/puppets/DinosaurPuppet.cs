/*
 * Registers doll 4 with Puppet, which reads the marks and calls Dress when the template is built.
 * Dress adds the pictures from back to front and returns the handler that holds them, with the
 * ornaments fitted at marks on the same sheet.
 */
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Fight;

/// <summary>The rubber dinosaur as a puppet.</summary>
public sealed class DinosaurPuppet : IContentPack
{
    public void Register(AssetCatalog catalog) =>
        Puppet.Register(catalog, 4, () => new(Body["neck-joint"], Body["gebo_z-joint"], Body["tui_z-joint"], Body["eye-left"]), Dress);

    /// <summary>
    /// The back ornaments come first to get the lowest order, and so lie behind the body.
    /// </summary>
    private static Role4FightHandler Dress(Puppet puppet)
    {
        var (head, torso) = (puppet.Head, puppet.Torso);
        // An empty object at the head's origin, so places on the sheet still hold under it. It
        // carries the living eyes as one, while the dead eyes hang on the head itself.
        var eyes = head.Obj.AddChild("eyes");
        return new()
        {
            allBeiBuZhuangShi = Wardrobe.Back.Fit(torso.Obj, Body["back"], BackScale, puppet.NextOrder()),
            srTuiLeft = puppet.LeftLeg.Painted(Body.Sprite("tui_z")),
            srTuiRight = puppet.RightLeg.Painted(Body.Sprite("tui_y")),
            srGeBoLeft = puppet.LeftArm.Painted(Body.Sprite("gebo_z")),
            srGeBoRight = puppet.RightArm.Painted(Body.Sprite("gebo_y")),
            srShenTi = torso.Painted(Body.Sprite("shenti")),
            srTou = head.Painted(Body.Sprite("tou")),
            objYanJing = eyes,
            allYanJing =
            [
                eyes.Place(Eyes, puppet.NextOrder()),
                .. Wardrobe.Eyes.Fit(eyes, Body["eye-left"], Body["eye-right"], EyeScale, puppet.NextOrder()),
            ],
            objAngelYanQiu = eyes.Place(Faces.Sprite("eyes-angel"), puppet.NextOrder()).Obj,
            srBiaoQing = head.Trim(Faces.Sprite("Angel")),
            objDeathYanQiu = head.Trim(Faces.Sprite("eyes-dead")).Hidden().Obj,
            allXiongShi = Wardrobe.Chest.Fit(torso.Obj, Body["throat"], ChestScale, puppet.NextOrder()),
            allTouShi = Wardrobe.Head.Fit(head.Obj, Body["crown"], HatScale, puppet.NextOrder()),
        };
    }
}

/*
 * Registers doll 1 with Puppet, which calls the marks and then Dress when the template is built.
 * Dress hangs the sheet's pictures on the six parts and gives the look handler the renderers and
 * objects it works with.
 */
using Bonkaro.Content.Care.Role1;
using static Bonkaro.Content.Care.Role1.BearArt;

namespace Bonkaro.Content.Fight;

/// <summary>The rag bear as a puppet.</summary>
public sealed class BearPuppet : IContentPack
{
    public void Register(AssetCatalog catalog) =>
        Puppet.Register(catalog, 1, () => new(Body["neck-joint"], Body["gebo_z-joint"], Body["tui_z-joint"], Body["eye-left"]), Dress);

    /// <summary>
    /// The initialisers run from top to bottom and each picture takes the next order, so moving a
    /// line changes what covers what.
    /// </summary>
    private static Role1FightHandler Dress(Puppet puppet)
    {
        // Zip pairs by position, so this must keep the order of Paws.
        PuppetPart[] limbs = [puppet.LeftLeg, puppet.RightLeg, puppet.LeftArm, puppet.RightArm];
        return new()
        {
            srTuiLeft = puppet.LeftLeg.Painted(Body.Sprite("tui_z")),
            srTuiRight = puppet.RightLeg.Painted(Body.Sprite("tui_y")),
            srGeBoLeft = puppet.LeftArm.Painted(Body.Sprite("gebo_z")),
            srGeBoRight = puppet.RightArm.Painted(Body.Sprite("gebo_y")),
            allShouJiao = [.. limbs.Zip(Paws, (limb, paw) => limb.Plain(Body.Sprite(paw)))],
            srShenTi = puppet.Torso.Painted(Body.Sprite("shenti")),
            srTou = puppet.Head.Painted(Body.Sprite("tou")),
            srBiaoQing = puppet.Head.Trim(Faces.Sprite("Angel")),
            yanJingList = Bear.FitEyes(puppet.Head.Obj, puppet.NextOrder()),
            objDeathYanQiu = puppet.Head.Trim(Faces.Sprite("eyes-dead")).Hidden().Obj,
            huDieJieList = Wardrobe.Bows.Fit(puppet.Torso.Obj, Body["bow"], order: puppet.NextOrder()),
        };
    }
}

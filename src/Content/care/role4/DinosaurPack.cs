/*
 * Registers the care scene, the doll's pictures and the tool templates in the catalog, all under
 * doll number 4; the portraits and faces go in as lambdas, so their sheets are read only when
 * those run.
 */
namespace Bonkaro.Content.Care.Role4;

/// <summary>Every address of the rubber dinosaur's care and dressing.</summary>
public sealed class DinosaurPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        CareScene.Register(catalog, 4, "care/role4/room", Dinosaur.Build, DinosaurOpening.Build, HeatHaze.Create);
        new DollPictures(catalog, 4)
            .Portraits(() => DinosaurArt.Broken, () => DinosaurArt.Mended, () => DinosaurArt.Body.Area("photo"))
            .Faces(() => DinosaurArt.Faces)
            .SkinLayers(DinosaurArt.BodyPath, DinosaurArt.Parts)
            .SkinCards(DinosaurArt.SkinCard);
        DinosaurTools.Register(new(catalog, 4));
    }
}

namespace Bonkaro.Content.Care.Role4;

/// <summary>Every address of the rubber dinosaur's care and dressing.</summary>
public sealed class DinosaurPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        CareScene.Register(catalog, 4, "care/role4/room", Dinosaur.Build, DinosaurOpening.Build, HeatHaze.Create);
        CareScene.RegisterSkins(catalog, 4, DinosaurArt.BodyPath, DinosaurArt.Parts);
        catalog.AddSprite("OtherNoSpriteAtlas/Tumblet/Tumblet_04.png", () => DinosaurArt.Portrait);
        foreach (int skin in Enumerable.Range(1, 4))
        {
            catalog.AddSprite($"Role4_NoSpriteAtlas/PiFuIcon/PiFu_4_{skin}.png", () => DinosaurArt.SkinCard(skin));
        }

        foreach (string face in (string[])["Angel", "Devil", "Afraid", "Pain", "Death"])
        {
            catalog.Atlas("Role4_Common").Add(face, () => DinosaurArt.Faces.Sprite(face));
        }

        DinosaurTools.Register(new(catalog, 4));
    }
}

namespace Bonkaro.Content.Framework;

/// <summary>Registers the first scene and what the framework itself loads.</summary>
public sealed class FrameworkPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene("Main", FirstScene.Build);
        catalog.AddScene("Empty", () => [Cameras.Blank()]);
        catalog.AddSprite(SkeletonAnimExtension.TransparentAddress, () => new("Transparent", new PixelTexture(1, 1)));
    }
}

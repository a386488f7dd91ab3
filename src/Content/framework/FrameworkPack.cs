namespace Bonkaro.Content.Framework;

public sealed class FrameworkPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene("Main", FirstScene.Build);
        catalog.AddScene("Empty", () => [Cameras.Blank()]);
        catalog.AddSprite(SkeletonAnimExtension.TransparentAddress, () => new("Transparent", new PixelTexture(1, 1)));
    }
}

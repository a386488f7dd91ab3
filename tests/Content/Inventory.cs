namespace Bonkaro.Tests.Content;

/// <summary>Builds everything that the catalog has an address for, off stage, and lists what is in it.</summary>
internal sealed class Inventory
{
    private readonly Dictionary<string, List<SceneObject>> _trees = [];

    public Inventory()
    {
        foreach (string address in Assets.Catalog.Addresses)
        {
            switch (Assets.Catalog.Get<object>(address))
            {
                case Template template:
                    _trees[address] = [template.Instantiate(new SceneObject("off stage"))];
                    break;
                case SceneRecipe scene:
                    _trees[address] = scene.Build();
                    break;
                case SpriteAtlas atlas:
                    atlas.GetSprites().ForEach(CheckPicture);
                    break;
                case Sprite sprite:
                    CheckPicture(sprite);
                    break;
            }
        }
    }

    /// <summary>The components of all templates and scenes whose address contains a text.</summary>
    public IEnumerable<T> All<T>(string inAddress = "")
        where T : Component =>
        _trees.Where(tree => tree.Key.Contains(inAddress)).SelectMany(tree => tree.Value).SelectMany(root => root.AllInTree<T>());

    private static void CheckPicture(Sprite sprite) => Assert.True(sprite.Size is { X: > 0, Y: > 0 }, $"{sprite.Name} is empty");
}

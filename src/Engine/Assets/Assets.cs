namespace Bonkaro.Engine;

/// <summary>Loads by address. An answer comes in the next frame; a failure is logged as an error and answers with nothing.</summary>
public static class Assets
{
    public static AssetCatalog Catalog { get; } = new();

    public static AssetRequest<T> Load<T>(string address, Action<T?>? done = null)
        where T : class => new(address, () => Catalog.Get<T>(address), done);

    public static AssetRequest<SceneObject> Instantiate(string address, SceneObject? parent = null, Action<SceneObject?>? done = null) =>
        new(address, () => Catalog.Get<Template>(address).Instantiate(parent), done);

    /// <summary>Replaces the current scene, two frames later than other loads so that a loading screen is up first.</summary>
    public static AssetRequest<SceneRecipe> OpenScene(string address, Action<SceneRecipe?>? done = null) => new(
        address,
        () =>
        {
            var scene = Catalog.Get<SceneRecipe>(address);
            scene.Open();
            return scene;
        },
        done,
        frames: 3);
}

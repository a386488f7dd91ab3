namespace Bonkaro.Game.Framework;

/// <summary>Loads assets and scenes by address. Results come on a later frame; a failed load is logged and gives null.</summary>
public static class ResMgr
{
    /// <summary>The address of the scene on stage.</summary>
    public static string ActiveSceneName { get; private set; } = "Main";

    /// <returns>The handle, for a caller that wants to release the asset.</returns>
    public static AssetRequest<T> LoadAsync<T>(string key, Action<T?>? finishCb = null, Action<float>? processCb = null)
        where T : class => Watched(Assets.Load(key, finishCb), processCb);

    /// <summary>
    /// Fills a map with the assets at its keys, then passes them in the map's order. An empty map never calls back.
    /// </summary>
    public static void AsyncLoadAllAsset<T>(IDictionary<string, T?> assetDic, Action<List<T?>> finishCallback)
        where T : class
    {
        int arrived = 0;
        foreach (string key in assetDic.Keys.ToList())
        {
            LoadAsync<T>(key, asset =>
            {
                assetDic[key] = asset;
                arrived++;
                if (arrived == assetDic.Count)
                {
                    finishCallback([.. assetDic.Values]);
                }
            });
        }
    }

    /// <summary>Replaces the scene on stage. When the load fails, that scene stays.</summary>
    public static void LoadSceneAsync(string key, Action<float>? processCb = null, Action? finishCb = null, Action? failCb = null)
    {
        Watched(Assets.OpenScene(key, Finish), processCb);

        void Finish(SceneRecipe? scene)
        {
            if (scene is null)
            {
                failCb?.Invoke();
                return;
            }

            ActiveSceneName = key;
            processCb?.Invoke(1);
            finishCb?.Invoke();
        }
    }

    /// <summary>Makes an instance of a template, upright at the world's origin.</summary>
    public static void InstantiateAsync(
        string key, SceneObject? parent = null, Action<SceneObject?>? finishCb = null, Action<float>? processCb = null)
    {
        Watched(Assets.Instantiate(key, parent, Finish), processCb);

        void Finish(SceneObject? instance)
        {
            instance?.Position = Vector2.Zero;
            instance?.Rotation = 0;
            finishCb?.Invoke(instance);
        }
    }

    /// <summary>
    /// Passes one sprite of an atlas, or null when it has none of that name. Silent when the atlas fails to load.
    /// </summary>
    public static void LoadSprite(string atlasName, string key, Action<Sprite?>? finishCb = null) =>
        Require<SpriteAtlas>(atlasName, atlas => finishCb?.Invoke(atlas.GetSprite(key)));

    /// <summary>Passes all the sprites of an atlas, named with "(Clone)". Silent when the atlas fails to load.</summary>
    public static void LoadSpriteAtlasAsync(string key, Action<List<Sprite>>? finishCb = null) =>
        Require<SpriteAtlas>(key, atlas => finishCb?.Invoke(atlas.GetSprites()));

    /// <summary>Loads an asset for a caller that has nothing to do without it: a failed load does not call back.</summary>
    public static void Require<T>(string key, Action<T> finishCb)
        where T : class => LoadAsync<T>(key, asset =>
        {
            if (asset is not null)
            {
                finishCb(asset);
            }
        });

    private static AssetRequest<T> Watched<T>(AssetRequest<T> request, Action<float>? processCb)
        where T : class
    {
        if (processCb is not null)
        {
            GameRoot.Ins.StartRoutine(ReportProgress(request, processCb));
        }

        return request;
    }

    private static IEnumerable<Wait> ReportProgress<T>(AssetRequest<T> request, Action<float> processCb)
        where T : class
    {
        while (!request.IsDone)
        {
            processCb(request.Progress);
            yield return Wait.NextFrame;
        }
    }
}

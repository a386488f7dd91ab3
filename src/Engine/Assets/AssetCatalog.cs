using System.Reflection;

namespace Bonkaro.Engine;

/// <summary>What each address resolves to. An asset is made when it is first asked for, and then kept.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> _entries = [];
    private readonly Dictionary<string, SpriteAtlas> _atlases = [];

    public IEnumerable<string> Addresses => _entries.Keys;

    public void AddPacksOf(Assembly content)
    {
        var packs = content.GetTypes().Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract);
        foreach (var pack in packs.OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            ((IContentPack)Activator.CreateInstance(pack)!).Register(this);
        }
    }

    public void Add(string address, Func<object> make) => _entries.Add(address, new(make));

    public void AddTemplate(string address, Func<SceneObject> build) => Add(address, () => new Template(build));

    public void AddScene(string address, Func<IEnumerable<SceneObject>> build) => Add(address, () => new SceneRecipe(build));

    /// <summary>A loose sprite, which takes its name from the address's file name.</summary>
    public void AddSprite(string address, Func<Sprite> make) => Add(address, () => make().Named(Path.GetFileNameWithoutExtension(address)));

    /// <summary>The atlas at this address, made empty on first use, so that several packs can add to one.</summary>
    public SpriteAtlas Atlas(string address)
    {
        if (!_atlases.TryGetValue(address, out var atlas))
        {
            _atlases[address] = atlas = new();
            Add(address, () => atlas);
        }

        return atlas;
    }

    public bool Has(string address) => _entries.ContainsKey(address);

    /// <summary>Makes an address fail from now on, as a damaged installation would.</summary>
    public void Remove(string address) => _entries.Remove(address);

    /// <summary>The asset, at once. A sprite's address also serves its texture.</summary>
    public T Get<T>(string address)
        where T : class
    {
        object asset = _entries.GetValueOrDefault(address)?.Value ?? throw new KeyNotFoundException($"No asset at {address}.");
        return asset as T ?? (asset as Sprite)?.Texture as T ?? throw new InvalidCastException($"{address} is no {typeof(T).Name}.");
    }
}

namespace Bonkaro.Engine;

/// <summary>Sprites by name, in the order they were added. It hands out copies named with "(Clone)".</summary>
public sealed class SpriteAtlas
{
    private readonly OrderedDictionary<string, Func<Sprite>> _sprites = [];

    public IEnumerable<string> Names => _sprites.Keys;

    public void Add(string name, Func<Sprite> make) => _sprites.Add(name, make);

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name)?.Invoke().Named(name + "(Clone)");

    public List<Sprite> GetSprites() => [.. Names.Select(name => GetSprite(name)!)];
}

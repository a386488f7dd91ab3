using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Bonkaro.Engine;

/// <summary>
/// An SVG file of art, drawn in world coordinates (times 100, y flipped). Each top-level group is a sprite, and invisible marks
/// give points, areas and routes. An unknown name is an error.
/// </summary>
public sealed class Sheet
{
    private static readonly ConcurrentDictionary<(string Path, string? Theme), Lazy<Sheet>> Loaded = [];

    private readonly string _path;
    private readonly SheetFile _file;
    private readonly Sheet? _plain;
    private readonly Dictionary<string, Sprite> _sprites = [];

    private Sheet(string path, string? theme)
    {
        _path = path;
        _file = CompiledSheets.Load(Path.Combine(Folder, Path.ChangeExtension(path, "svg")), theme, !Path.IsPathRooted(path));
        _plain = theme is null ? null : Load(path);
    }

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "art");

    /// <summary>The layers' names, back to front.</summary>
    public IEnumerable<string> LayerNames => _file.Layers.Keys;

    /// <summary>The place of a point mark, or the centre of any other mark or layer.</summary>
    public Vector2 this[string name] => Area(name).Center;

    /// <summary>Reads a sheet such as "care/role1/body" on first use. May be called from any thread.</summary>
    /// <param name="theme">A class to put on the root, which the sheet's styles may answer with other colours and patterns.</param>
    public static Sheet Load(string path, string? theme = null) =>
        Loaded.GetOrAdd((path, theme), key => new(() => new Sheet(key.Path, key.Theme))).Value;

    /// <summary>Has worker threads read every sheet in these folders, so that they are at hand when asked for.</summary>
    public static void ReadAhead(params string[] folders) => Task.Run(() => Parallel.ForEach(
        folders.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Folder, folder), "*.svg", SearchOption.AllDirectories)),
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
        file => Load(Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))));

    /// <summary>The same drawing in a theme. Its layers keep the plain sheet's rectangles.</summary>
    public Sheet Themed(string theme) => Load(_path, theme);

    public bool Has(string name) => _file.Layers.ContainsKey(name) || _file.Marks.ContainsKey(name);

    /// <summary>One layer, or several stacked into one picture that is named after the first.</summary>
    public Sprite Sprite(params string[] layers)
    {
        string key = string.Join('+', layers);
        if (!_sprites.TryGetValue(key, out var sprite))
        {
            var area = layers.Select(Area).Aggregate((a, b) => a.Union(b));
            var first = Layer(layers[0]);
            var texture = new VectorTexture([.. layers.Select(name => Layer(name).Picture)], SheetFile.ToSheet(area)) { Name = key };
            sprite = new(layers[0], texture) { Home = area.Center, Border = first.Border };
            if (layers.Length == 1 && first.Pivot is { } pivot)
            {
                sprite = sprite.PivotedAt(this[pivot]);
            }

            _sprites[key] = sprite;
        }

        return sprite;
    }

    /// <summary>The rectangle of a mark or a layer.</summary>
    public Rect Area(string name)
    {
        if (_file.Marks.TryGetValue(name, out var points))
        {
            return Rect.Enclosing(points);
        }

        var layer = Layer(name);
        return layer.Frame is { } frame ? Area(frame) : _plain?.Layer(name).Painted ?? layer.Painted ?? Missing<Rect>($"paint in {name}");
    }

    /// <summary>Points along a path mark: the corners of its straight parts, and its curves in small steps.</summary>
    public IReadOnlyList<Vector2> Outline(string name) => _file.Marks.GetValueOrDefault(name) ?? Missing<Vector2[]>($"mark {name}");

    /// <summary>The names "stem-1", "stem-2" and so on, for as long as the sheet has them.</summary>
    public List<string> Series(string stem) => Has($"{stem}-1")
        ? [.. Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{stem}-{number}").TakeWhile(Has)]
        : Missing<List<string>>($"series {stem}");

    /// <summary>The places of a numbered series.</summary>
    public List<Vector2> Points(string stem) => Series(stem).ConvertAll(name => this[name]);

    private SheetLayer Layer(string name) => _file.Layers.GetValueOrDefault(name) ?? Missing<SheetLayer>($"layer {name}");

    [DoesNotReturn]
    private T Missing<T>(string what) => throw new KeyNotFoundException($"The sheet {_path} has no {what}.");
}

using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// Named properties, and optionally a shader (SkSL) whose uniforms and child shaders are filled from them. The shader works in
/// the picture's unit square, from the top left; "_MainTex" is the picture being drawn and "_Time" is game time.
/// </summary>
public sealed class Material
{
    private const string MainTexture = "_MainTex";

    private static readonly StringComparer PropertyNames = StringComparer.OrdinalIgnoreCase;

    private readonly Lazy<SKRuntimeEffect>? _effect;
    private readonly Dictionary<string, object?> _properties = new(PropertyNames);

    public Material(string name, string? shaderSource = null, MaterialShape shape = MaterialShape.Changed)
    {
        Name = name;
        Shape = shaderSource is null ? MaterialShape.Kept : shape;
        _effect = shaderSource is null ? null : new(() => Compile(shaderSource));
    }

    private Material(Material original)
    {
        Name = original.Name;
        Shape = original.Shape;
        _effect = original._effect;
        _properties = new(original._properties, PropertyNames);
    }

    public string Name { get; }

    internal MaterialShape Shape { get; }

    internal bool HasShader => _effect is not null;

    /// <summary>Whether its shader has been drawn with once, and so compiled for the graphics card.</summary>
    internal bool IsCompiled { get; set; }

    public Material Copy() => new(this);

    public bool HasFloat(string property) => _properties.GetValueOrDefault(property) is float;

    public float GetFloat(string property) => _properties.GetValueOrDefault(property) as float? ?? 0;

    public Color GetColor(string property) => _properties.GetValueOrDefault(property) as Color? ?? Color.White;

    public Texture? GetTexture(string property) => _properties.GetValueOrDefault(property) as Texture;

    public Material Set(string property, float value) => Store(property, value);

    public Material Set(string property, Color value) => Store(property, value);

    public Material Set(string property, Texture? value) => Store(property, value);

    /// <summary>Null when the picture is to be drawn as it is, which includes a shader that lacks one of its textures.</summary>
    /// <param name="onto">Where the unit square is taken.</param>
    internal SKShader? Shade(Raster picture, Matrix3x2 onto, SKShaderTileMode outside = SKShaderTileMode.Decal) =>
        Shade(() => picture.ToShader(outside), onto);

    /// <summary>The same, where "_MainTex" is a shader over real pixels rather than a picture.</summary>
    internal SKShader? ShadeOver(SKShader drawn, Matrix3x2 onto) =>
        Matrix3x2.Invert(onto, out var fromPixels) ? Shade(() => drawn.WithLocalMatrix(fromPixels.ToSkia()), onto) : null;

    private SKShader? Shade(Func<SKShader> main, Matrix3x2 onto)
    {
        if (_effect?.Value is not { } effect || effect.Children.Any(name => name != MainTexture && GetTexture(name) is null))
        {
            return null;
        }

        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (string name in effect.Uniforms)
        {
            uniforms[name] = _properties.GetValueOrDefault(name) is Color color
                ? new[] { color.R, color.G, color.B, color.A }
                : (SKRuntimeEffectUniform)(name == "_Time" ? (float)(Clock.Time % 3600) : GetFloat(name));
        }

        using var children = new SKRuntimeEffectChildren(effect);
        var shaders = effect.Children.ToDictionary(name => name, name => name == MainTexture ? main() : ShaderOf(name));
        foreach (var (name, child) in shaders)
        {
            children[name] = child;
        }

        var shader = effect.ToShader(uniforms, children, onto.ToSkia());
        foreach (var child in shaders.Values)
        {
            child.Dispose();
        }

        return shader;
    }

    // On OpenGL, Skia renames a uniform with "_X" in its name and then never sets it.
    private SKRuntimeEffect Compile(string source) =>
        SKRuntimeEffect.CreateShader(source.Replace("_X", "_x"), out string errors) ?? throw new FormatException($"{Name}: {errors}");

    private SKShader ShaderOf(string texture) => GetTexture(texture)!.RasterFor(RasterNeed.Whole()).ToShader(SKShaderTileMode.Clamp);

    private Material Store(string property, object? value)
    {
        _properties[property] = value;
        return this;
    }
}

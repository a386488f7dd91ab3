/*
 * Builds one shared instance of each material with its default properties and hands it out by
 * name. A shader source is compiled only when first drawn with, so a mistake in it surfaces then,
 * not at loading. Mask and range textures are not set here: until a copy has its own, the shader
 * is skipped and the picture drawn as it is.
 */
namespace Bonkaro.Engine;

/// <summary>The built-in materials, by name. Change only copies of them.</summary>
public static class Materials
{
    // "_MaskReverse" 0 shows the sprite where the mask was drawn on, 1 hides it there.
    private const string Masked = """
        uniform shader _MainTex;
        uniform shader _MaskTex;
        uniform float _MaskReverse;
        half4 main(float2 uv) {
            return _MainTex.eval(uv) * abs(_MaskReverse - _MaskTex.eval(uv).a);
        }
        """;

    // Paint keeps the light and shade under it and spares the dark outline. With "_UseHue" off it covers more flatly.
    private const string Painted = """
        uniform shader _MainTex;
        uniform shader _MaskTex;
        uniform float _UseHue;
        half4 main(float2 uv) {
            half4 sprite = _MainTex.eval(uv);
            half4 paint = _MaskTex.eval(uv);
            half light = dot(sprite.rgb, half3(0.3, 0.59, 0.11)) / max(sprite.a, 0.001);
            half takes = smoothstep(0.23, 0.38, light);
            half3 coat = min(paint.rgb * mix(0.82 + 0.2 * light, 0.45 + 0.68 * light, _UseHue), paint.a);
            return half4(sprite.rgb * (1 - paint.a * takes) + coat * takes * sprite.a, sprite.a);
        }
        """;

    /// <summary>
    /// The sines weigh 0.65 and 0.35, so noise stays within -1 to 1 and a read moves by at most the
    /// noise scale; where the range texture is clear, nothing moves.
    /// </summary>
    private const string Warped = """
        uniform shader _MainTex;
        uniform shader _RangeTex;
        uniform float _Time, _NoiseScaleX, _NoiseScaleY, _NoiseSpeedX, _NoiseSpeedY;
        half4 main(float2 uv) {
            float2 phase = 30 * (uv.yx + _Time * float2(_NoiseSpeedX, _NoiseSpeedY));
            float2 noise = 0.65 * sin(phase) + 0.35 * sin(2.3 * phase + phase.yx);
            return _MainTex.eval(uv + noise * float2(_NoiseScaleX, _NoiseScaleY) * _RangeTex.eval(uv).a);
        }
        """;

    /// <summary>
    /// Must stay above the table: static fields are initialised in textual order, and the table
    /// reads this one's name.
    /// </summary>
    public static readonly Material Plain = new("SpriteDefault");

    /// <summary>
    /// Floats left unset read as 0, so the warp is still until its scales are set.
    /// </summary>
    private static readonly Dictionary<string, Material> ByName = new[]
    {
        Plain,
        new Material("SpriteMask", Masked, MaterialShape.Trimmed).Set("_MaskReverse", 0),
        new Material("SpritePen").Set("_Alpha", 1).Set("_Color", Color.White),
        new Material("Tintmarque", Painted, MaterialShape.Kept).Set("_UseHue", 1),
        new Material("ScreenWarp", Warped),
        new Material("DotLine").Set("_ScrollingSpeed", 15).Set("_DotDensity", 60).Set("_Color", Color.White),
    }.ToDictionary(material => material.Name);

    /// <summary>
    /// Names match by exact case, unlike property names.
    /// </summary>
    public static Material Load(string name) => ByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No material {name}.");
}

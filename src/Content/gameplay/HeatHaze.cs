namespace Bonkaro.Content.Gameplay;

public static class HeatHaze
{
    // Two layers of noise drift upwards and push the picture about, fading out towards the edge of an ellipse.
    private const string Shader = """
        uniform shader _MainTex;
        uniform shader _NoiseTex;
        uniform float _Time;
        uniform float _NoiseScaleX, _NoiseScaleY, _NoiseSpeedX, _NoiseSpeedY;
        uniform float _EffectUV_X, _EffectUV_Y, _EffectRatio_X, _EffectRatio_Y;
        half2 noise(float2 at) {
            return _NoiseTex.eval(abs(2 * fract(at) - 1)).rg - 0.5;
        }
        half4 main(float2 uv) {
            float2 away = (uv - float2(_EffectUV_X, 1 - _EffectUV_Y)) / float2(_EffectRatio_X, _EffectRatio_Y);
            float heat = 1 - smoothstep(0.3, 1, length(away));
            if (heat <= 0) {
                return _MainTex.eval(uv);
            }
            float2 at = uv * float2(_NoiseScaleX, _NoiseScaleY);
            float2 drift = _Time * float2(_NoiseSpeedX, _NoiseSpeedY);
            half4 seen = _MainTex.eval(uv + 0.012 * heat * (noise(at + drift) + noise(1.7 * at + float2(-drift.x, drift.y))));
            return half4(mix(seen.rgb, half3(1, 0.6, 0.3) * seen.a, 0.16 * heat), seen.a);
        }
        """;

    private const int NoiseSize = 16;

    // The most that the two layers of noise, each within a half either way, push the picture in the shader.
    private const float Push = 0.012f;

    /// <summary>A haze for the game camera, about as wide as a hand.</summary>
    public static ReLangEffect Create() => new()
    {
        briSatConShader = Shader,
        Spread = new(Push),
        noiseTex = Noise(),
        NoiseScaleX = 0.6f,
        NoiseScaleY = 1.2f,
        NoiseSpeedX = 0.05f,
        NoiseSpeedY = 0.25f,
        EffectRatioX = 0.32f,
        EffectRatioY = 0.18f,
    };

    private static PixelTexture Noise()
    {
        var noise = new PixelTexture(NoiseSize, NoiseSize);
        var random = new Random(4);
        noise.Draw(canvas =>
        {
            for (int i = 0; i < NoiseSize * NoiseSize; i++)
            {
                canvas.DrawPoint(i % NoiseSize, i / NoiseSize, new Color(random.NextSingle(), random.NextSingle(), 0).ToSkia());
            }
        });
        return noise;
    }
}

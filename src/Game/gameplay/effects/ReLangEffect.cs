/*
 * Keeps a shader material for the camera's picture in step with the public fields. While IsRunning
 * is set, Tick moves the centre to the target's place in the view, and PrepareEffect hands out the
 * filled material. PrepareStandby fills it whether or not the effect runs.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>Heat haze: on the camera's object, it makes the picture shimmer around a thing in the world.</summary>
public sealed class ReLangEffect : Component, IImageEffect
{
    public required string briSatConShader;
    public required Texture noiseTex;
    public SceneObject? effectBindTarget;
    public float NoiseScaleX = 1;
    public float NoiseScaleY = 1;
    public float NoiseSpeedX = 1;
    public float NoiseSpeedY = 1;
    public float EffectUV_X = 0.5f;
    public float EffectUV_Y = 0.5f;
    public float EffectRatioX = 0.5f;
    public float EffectRatioY = 0.5f;

    private Material? _material;

    public new bool IsRunning { get; set; }

    /// <summary>
    /// The ratios are half extents: a centre of 0.5 with a ratio of 0.5 covers 0 to 1.
    /// </summary>
    public Rect Reach => Rect.Around(new(EffectUV_X, EffectUV_Y), 2 * new Vector2(EffectRatioX, EffectRatioY));

    /// <summary>As far as <see cref="briSatConShader"/> pushes the picture about.</summary>
    public required Vector2 Spread { get; init; }

    public Material? PrepareEffect() => IsRunning ? PrepareStandby() : null;

    /// <summary>
    /// The material is built once and refilled on every call, which is how changed fields reach the
    /// shader.
    /// </summary>
    public Material PrepareStandby() => (_material ??= new(nameof(ReLangEffect), briSatConShader))
        .Set("_NoiseScaleX", NoiseScaleX)
        .Set("_NoiseScaleY", NoiseScaleY)
        .Set("_NoiseSpeedX", NoiseSpeedX)
        .Set("_NoiseSpeedY", NoiseSpeedY)
        .Set("_EffectUV_X", EffectUV_X)
        .Set("_EffectUV_Y", EffectUV_Y)
        .Set("_EffectRatio_X", EffectRatioX)
        .Set("_EffectRatio_Y", EffectRatioY)
        .Set("_NoiseTex", noiseTex);

    protected override void Tick()
    {
        // Without a live target the centre stays where it was last.
        if (IsRunning && effectBindTarget is { IsDestroyed: false } source)
        {
            var centre = Obj.Get<Camera>().WorldToViewport(source.Position);
            EffectUV_X = centre.X;
            EffectUV_Y = centre.Y;
        }
    }
}

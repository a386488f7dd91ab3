/*
 * Gives the object's sprite renderer its own copy of the warp material once, on creation, filled
 * from the public fields, so a field changed afterwards has no effect.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>Makes the sprite of its object ripple wherever <see cref="texRange"/> is opaque.</summary>
public sealed class ScreenWarp : Component
{
    public required Texture texRange;
    public float noiseScaleX = 0.01f;
    public float noiseScaleY = 0.01f;
    public float noiseSpeedX = 0.1f;
    public float noiseSpeedY = 0.1f;

    protected override void OnCreated() => Obj.Get<SpriteRenderer>().Material = Materials.Load("ScreenWarp").Copy()
        .Set("_NoiseScaleX", noiseScaleX)
        .Set("_NoiseScaleY", noiseScaleY)
        .Set("_NoiseSpeedX", noiseSpeedX)
        .Set("_NoiseSpeedY", noiseSpeedY)
        .Set("_RangeTex", texRange);
}

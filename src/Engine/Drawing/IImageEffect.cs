namespace Bonkaro.Engine;

/// <summary>A component on a camera's object that passes the camera's picture through a material.</summary>
public interface IImageEffect
{
    /// <summary>The only part of the view that it changes, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    Rect Reach { get; }

    /// <summary>The material for this frame, or null to leave the picture as it is.</summary>
    Material? PrepareEffect();

    /// <summary>
    /// The material that it will use once it shows, while <see cref="PrepareEffect"/> gives none. Drawing a shader the first time
    /// compiles it, which takes longer than a frame has, so it is drawn once on a few pixels in a corner before then.
    /// </summary>
    Material? PrepareStandby() => null;
}
